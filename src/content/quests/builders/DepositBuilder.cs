/*
 * Sets up two branches of the zone that must work together: the spot, with its stone and its
 * trigger, and the gate site, with the rockfall and the wall. The script under the inactive Unlock
 * node joins them, and ItemsDepositSpot is given that node as its animation, so the script is
 * written before the spot is.
 */
using static Pellovan.Content.Modelling.Sketch;

namespace Pellovan.Content.Quests;

/// <summary>A deposit spot: an offering stone before a rockfall, which is cleared when the stone is paid.</summary>
static class DepositBuilder
{
    const float Range = 3;
    const float StoneHeight = 0.9f;

    static readonly Prop OfferingStone = new(mesh =>
    {
        mesh.Prism(
            Origin, 8, roughness: 0.06f, new(0, 1.05f, Rocks.Grey.From), new(0.25f, 0.95f, Rocks.Grey.To),
            new(0.26f, 0.6f, Rocks.Grey), new(0.7f, 0.55f, 0xE0503A), new(StoneHeight, 0.85f, Rocks.Grey.To));
        mesh.Torus(Up(StoneHeight), 0.68f, 0.1f, (0xC89850, 0xF0D090));
    });

    public static void Add(DepositPlan plan, Node zone)
    {
        var neck = plan.Neck;
        var spot = zone.AddChild($"Deposit {plan.Id}", neck.DepositSpot.Local);
        spot.AddChild(OfferingStone.Model());
        var trigger = spot.AddChild(new Node("Reach") { Tag = Tags.ItemDepositTriggerCollider })
            .Add(new SphereCollider { Radius = Range, IsTrigger = true });

        var land = WorldPlan.Zone(plan.Zone);
        var site = zone.AddChild(Gates.Site(land, neck));
        var rockfall = site.AddChild(Gates.Model(land, neck)).RequireInChildren<Animator>();
        var lure = new Node("Lure").With(Particles.Sparkles(Theme.Gold, radius: 0.8f));
        // Hide acts on a piece's outer node and Show on its inner one, so wall and lure stand from
        // the start while the paid item is absent until the script runs. Only the first ask is
        // modelled above the stone, so a plan needs at least one.
        var unlock = new Script(spot.AddChild(new Node("Unlock") { ActiveSelf = false }).With(new DepositUnlock { barrier = rockfall }))
            .Hide(new Piece(site, Gates.Wall(land, neck)), new Piece(spot, lure, Up(StoneHeight)))
            .Show(new Piece(spot, plan.Asks[0].Item.Model(), Up(StoneHeight + 0.6f), yaw: 180));

        spot.Add(new ItemsDepositSpot
        {
            ID = plan.Id,
            questCurrencyItems = [.. plan.Asks.Select(bundle => bundle.Asset)],
            collider = trigger,
            animation = unlock.Actions,
        });
    }
}
