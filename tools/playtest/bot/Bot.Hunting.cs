namespace Pellovan.Playtest;

public sealed partial class Bot
{
    /// <summary>Well inside its range: at the very edge, prey steps out during the wind-up.</summary>
    const float ThrowingDistance = 5.5f;

    /// <summary>How far it turns aside for loot or a crate.</summary>
    const float SightDistance = 14;

    /// <summary>A chase that lasts longer is thought over.</summary>
    const float ChaseSeconds = 15;

    /// <summary>It leaves alone whatever stands this near to a boss that no quest has sent it after.</summary>
    const float BossBerth = 13;

    const float BackOffSeconds = 2.5f;
    const float LongestHuntSeconds = 600;

    /// <summary>From a beast's wind-up to running from it.</summary>
    const float ReactionSeconds = 0.25f;

    readonly List<Collider> nearby = [];
    double calmAt;
    int herdsVisited;

    /// <summary>Hunts in the furthest zone until it can carry no more, and answers how much that is.</summary>
    public double HuntUntilFull()
    {
        TravelTo(FurthestZone);
        Until(Load.IsFull, LongestHuntSeconds, "hunt a full load", HuntOnce);
        LetGo();

        // Meat that is already in the air still counts.
        Pause(1);
        return Load.GetBaseCurrency();
    }

    /// <summary>Closes in and stands throwing, until the target falls, gets away or hurts too much.</summary>
    public void BringDown(Target quarry)
    {
        var life = quarry.Life;
        var reach = ThrowingDistance + quarry.Node.Require<SphereCollider>().Radius;
        TryUntil(() => !quarry.IsRunning || quarry.Life != life || IsHurt, ChaseSeconds, () =>
        {
            if (Dodge())
            {
                return;
            }
            if (DistanceTo(quarry) > reach)
            {
                HeadFor(quarry.Node.Position);
            }
            else
            {
                LetGo();
            }
        });
    }

    /// <summary>One step of a hunt: the loot in sight, else a crate in sight, else the nearest beast.</summary>
    void HuntOnce()
    {
        Errand = Errand.Hunting;
        if (TryLoot())
        {
            return;
        }

        var beasts = Known.Homes[Stage].Select(BeastOf).OfType<Target>().ToList();
        var boss = beasts.Find(beast => beast.agent is MobAgent { _mobSo: BossMobSO });
        var crates = Known.CrateSpots[Stage].Select(spot => spot._zombieAgent?.Node.GetInChildren<Target>()).OfType<Target>();
        var safe = beasts.Concat(crates)
            .Where(each => boss is null || Vector3.Distance(each.Node.Position, boss.Node.Position) > BossBerth)
            .ToList();
        var quarry = Nearest(safe.Where(each => each.destructable is not null && DistanceTo(each) < SightDistance)) ?? Nearest(safe);
        if (quarry is not null)
        {
            BringDown(quarry);
        }
        else
        {
            Prowl();
        }
    }

    /// <summary>Nothing comes back while it is watched, so it moves on from herd to herd.</summary>
    void Prowl()
    {
        var zone = WorldPlan.Zone(IsInCave ? 1 : Stage);
        var herd = zone.ToWorld(zone.Herds[herdsVisited % zone.Herds.Length].At);
        if (!CanReach(herd, within: 3) || TryUntil(() => DistanceTo(herd) < ThrowingDistance, seconds: 1, () => HeadFor(herd)))
        {
            herdsVisited++;
        }
    }

    static Target? BeastOf(MobSpawnPoint home) =>
        (home.Node.Get<MobGridItem>()?.GetMobAgent() ?? home.Node.Get<RoamingMobSpawn>()?.mobAgent)?.target;

    Target? Nearest(IEnumerable<Target?> targets) => targets.OfType<Target>()
        .Where(target => target.Node.IsActive && target.agent?.IsDead() != true)
        .OrderBy(DistanceTo)
        .FirstOrDefault(target => CanReach(target.Node.Position, ThrowingDistance));

    /// <summary>Walks near enough to a piece of loot for it to fly over.</summary>
    bool TryLoot()
    {
        PhysicsQuery.OverlapSphere(Here, SightDistance, LayerMask.Of(Layers.Pickup), nearby);
        var piece = nearby
            .Where(each => !Load.IsFull() || each.Node.Require<PickupItem>().currencyType != CurrencyType.Meat)
            .OrderBy(DistanceTo)
            .FirstOrDefault(each => CanReach(each.Node.Position, Hunter.PickupRange - 1));
        if (piece is not null)
        {
            Errand = IsInCave ? Errand.Shopping : Errand.Hunting;
            TryUntil(() => !piece.Enabled || IsDueHome, seconds: 5, () => HeadFor(piece.Node.Position));
        }
        return piece is not null;
    }

    /// <summary>Steps out of the way of a boss's blow, and of any blow once it is battered.</summary>
    bool Dodge()
    {
        var isWary = Player.HealthManager.GetHealthFactor() < HurtAt * 2;
        foreach (var mob in MobSpawnController.Instance.spawnedMobs)
        {
            if (mob.MobAgentStateMachine.mobSPM.inAttackAnimationFlag && (isWary || mob._mobSo is BossMobSO)
                && DistanceTo(mob) < MobModels.Of(mob._mobType).Reach + 1)
            {
                var hasNoticed = Now - calmAt >= ReactionSeconds;
                if (hasNoticed)
                {
                    Push(WayOutOfReach(mob));
                }
                return hasNoticed;
            }
        }
        calmAt = Now;
        return false;
    }

    /// <summary>Round the beast toward its home: backing straight off would draw it to the end of its leash, where it heals.</summary>
    static Vector2 WayOutOfReach(MobAgent mob)
    {
        var away = (Here - mob.Node.Position).XZ().Normalized();
        var aside = new Vector2(away.Y, -away.X);
        var homeward = (mob.MobAgentStateMachine.mobSPM.spawnPoint - mob.Node.Position).XZ();
        return (Vector2.Dot(aside, homeward) < 0 ? -aside : aside) + away / 4;
    }

    /// <summary>Puts some ground between itself and the beasts before it turns to a menu.</summary>
    void BackOff()
    {
        if (IsHurt)
        {
            var refuge = StageSpawnController.Instance.GetArrivalPoint(Stage);
            TryUntil(() => DistanceTo(refuge) < 1, BackOffSeconds, () => HeadFor(refuge));
        }
    }
}
