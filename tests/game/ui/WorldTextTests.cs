namespace Pellovan.Tests.Game;

/// <summary>
/// World text is every sign, name, plate and countdown laid over the world. Unfaded it lies off the HUD and whole inside
/// the window, and over the player it fades as a cover does.
/// </summary>
public sealed class WorldTextTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_countdown_fades_over_him_and_steps_off_the_hud_or_fades_under_it_and_at_the_edge(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        game.StandInMeadow();
        game.WaitOutVistas();
        var counter = game.WorldHud.baseCurrencyText.Node.Parent!.Require<UiRect>().ScreenArea;
        var window = new Area(Vector2.Zero, App.ScreenSize);
        var (over, under, edge) = (Countdown(game.Player.Node.Position), Countdown(GroundUnder(counter.Centre)),
            Countdown(GroundUnder(new Vector2(window.Max.X - 4, window.Centre.Y + window.Height / 8))));
        game.Run(1);

        Assert.Equal(CoverFade.FadedOpacity, over.Shown, 0.01f);
        Assert.True(under.Shown < 0.05f || under.Rect.ScreenArea.Overlap(counter).IsEmpty, $"{under.Rect.ScreenArea} under {counter}");
        Assert.True(edge.Shown < 0.05f || edge.Rect.ScreenArea.Overlap(window) == edge.Rect.ScreenArea, $"{edge.Rect.ScreenArea} cut");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void In_the_cave_and_every_zone_no_world_text_lies_unfaded_under_the_hud_at_the_edge_or_over_him(int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var faults = new List<string>();
        game.WaitOutVistas();
        game.Run(1);
        faults.AddRange(WorldTextFaults().Select(fault => $"{fault} in the cave"));

        // With the HUD as full as it gets: quests in the list, a boost's countdown, meat carried.
        game.OpenRoadTo(WorldPlan.Zones.Count);
        foreach (var id in (string[])["Main_1", "Side_2", "Main_2"])
        {
            game.Save.AddActiveQuest(SOHolder.Instance.GetQuestSOWithID(id));
        }
        game.Player.Node.Require<PlayerActiveEffectManager>().ApplyActiveEffect(RewardedBoostType.IncreasedDamage);
        foreach (var zone in WorldPlan.Zones.Take(6))
        {
            bool InZone(Component part) => part.Node.GetInParent<ZoneStage>()?.StageIndex == zone.Index;
            var spots = Scene.FindAll<Quest>().Where(InZone).Select(giver => (giver.Node.Position + new Vector3(0, 0, 2), "a giver"))
                .Concat(Scene.FindAll<Passage>().Where(InZone).Select(gate => (gate.Node.Position - new Vector3(0, 0, 3), "a gate")))
                .Concat(Scene.FindAll<DestructableSpawnPoint>().Where(InZone).Take(4).Select(crate => (crate.Node.Position, "a crate")))
                .Prepend((zone.ToWorld(zone.Post - (1, 1)), "the post"));
            foreach (var (spot, at) in spots)
            {
                game.PutPlayerAt(spot);
                game.Inventory.UpdateInstancedBaseCurrency(3);
                foreach (var crate in Scene.FindAll<DestructableSpawnPoint>().Where(InZone))
                {
                    RealtimeTimerController.Instance.SpawnTimerForObject(crate, 300, zone.Index, isOnCooldown: false);
                }
                game.WaitOutVistas();

                // Long enough for the camera to come to rest over him and for what it then shows over him to fade.
                game.Run(2);
                faults.AddRange(WorldTextFaults().Select(fault => $"{fault} at {at} in {zone.Name}"));
                RealtimeTimerController.Instance.ResetSpawnedTimers();
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static WorldFollower Countdown(Vector3 point)
    {
        var countdown = PoolHolder.Get<UIWorldTimerPool>().GetFromPool(point, UIWorldTimerItemType.NormalTimer, new Signal<float>())!;
        countdown.OnTimeChange(341);
        return countdown.Node.Require<WorldFollower>();
    }

    /// <summary>A point on the ground about him that the camera sees at the screen point, or near it.</summary>
    Vector3 GroundUnder(Vector2 screen)
    {
        var feet = game.Player.Node.Position;
        return (from x in Enumerable.Range(-40, 81)
                from z in Enumerable.Range(-40, 81)
                select feet + new Vector3(x, 0, z) / 2)
            .MinBy(point => Vector2.Distance(Camera.Main!.WorldToScreen(point).AsVector2(), screen));
    }

    /// <summary>Each world text that shows over a part of the HUD, is cut by the window's edge, or stands unfaded over him.</summary>
    static IEnumerable<string> WorldTextFaults()
    {
        var window = new Area(Vector2.Zero, App.ScreenSize);
        var hud = HudParts().ToList();
        var him = HisPoints().ToList();
        var texts = Scene.FindAll<WorldCanvas>().Select(canvas => (canvas.Node, Area: canvas.ScreenArea, canvas.Shown))
            .Concat(Scene.FindAll<WorldFollower>().Where(follower => follower.Fades)
                .Select(follower => (follower.Node, Area: follower.Rect.ScreenArea, follower.Shown)));
        foreach (var (node, area, shown) in texts)
        {
            if (area.IsEmpty || shown <= 0.05f)
            {
                continue;
            }
            var name = node.GetAllInChildren<Label>().FirstOrDefault()?.Text.ReplaceLineEndings(" ") ?? node.Name;
            if (shown > 0.5f && hud.Find(part => !part.Area.Overlap(area).IsEmpty) is { Node: { } part })
            {
                yield return $"\"{name}\" under {part.Name} of {part.Parent?.Name} of {part.Parent?.Parent?.Name} of {part.Parent?.Parent?.Parent?.Name}";
            }
            if (shown > 0.5f && area.Overlap(window) != area)
            {
                yield return $"\"{name}\" cut by the edge";
            }
            if (shown > CoverFade.FadedOpacity + 0.05f && him.Exists(area.Contains))
            {
                yield return $"\"{name}\" over him";
            }
        }
    }

    /// <summary>Whatever the HUD draws, short of a sheet across the whole window.</summary>
    static IEnumerable<(Node Node, Area Area)> HudParts()
    {
        var window = new Area(Vector2.Zero, App.ScreenSize);
        foreach (var graphic in PanelController.Instance.Node.GetAllInChildren<Graphic>())
        {
            var area = graphic.Rect.ScreenArea.Overlap(window);
            if (!area.IsEmpty && area.Width * area.Height < window.Width * window.Height / 3 && Alpha(graphic) > 0.05f)
            {
                yield return (graphic.Node, area);
            }
        }

        static float Alpha(Graphic graphic)
        {
            var alpha = graphic.Color.A;
            for (var node = graphic.Node; node is not null; node = node.Parent)
            {
                alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
                alpha *= node.LocalScale.X == 0 ? 0 : 1;
            }
            return alpha;
        }
    }

    /// <summary>Points of him from his feet to the top of his hair, as the camera sees them.</summary>
    static IEnumerable<Vector2> HisPoints()
    {
        var cover = PlayerAgent.Instance.Node.Require<HeroCover>();
        var (feet, head) = (PlayerAgent.Instance.Node.Position, cover.head.Position);
        return from point in (Vector3[])[feet, cover.hips.Position, cover.chest.Position, head, head + new Vector3(0, 0.25f, 0)]
               select Camera.Main!.WorldToScreen(point).AsVector2();
    }
}
