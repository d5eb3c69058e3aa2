/*
 * Checks in the real game that signs in the world stay readable and keep clear of the HUD, the
 * panels and the zone banner. The tests bring the world into a given state, put the player at each
 * place of interest, wait for the view to settle, and compare screen areas. Problems are collected
 * in a list and asserted once at the end, so one run reports all the bad places. Both tests cover
 * a wide and a tall window, because the same sign falls elsewhere on the screen in each.
 */
using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class WorldLabelTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void In_the_cave_every_buildings_name_that_is_in_view_is_read_whole_inside_the_screen_and_clear_of_the_hud_and_panels(
        int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var faults = new List<string>();
        // Empty sites; sites whose level the fire has reached, behind their gates and then with the gates open; and
        // every building standing. Each asks for a sign of its own length.
        (bool Built, int Fire, bool Open)[] states = [(false, 1, false), (false, 9, false), (false, 9, true), (true, 9, true)];
        foreach (var (built, fire, open) in states)
        {
            BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, built ? 2 : 1));
            // Set after the loop over the plans, which would overwrite the fire's level if the
            // campfire is among them.
            game.SetLevel(B_Campfire, fire);
            if (open)
            {
                OpenTheCavesChambers();
            }
            var spots = Scene.FindAll<Building>();
            game.PutPlayerAt(PlayerAgent.HomePosition);
            Check("the cave's mouth");
            foreach (var spot in spots)
            {
                game.Visit(spot);
                Check($"{spot._buildingSo.name}{(built ? "" : $"'s site, fire {fire}{(open ? ", its gate open" : "")}")}");
            }
        }
        Assert.Empty(faults);

        void Check(string where)
        {
            // Waits for any vista to end and then one second more, so that areas and opacities are
            // read at rest and not in mid-fade.
            game.WaitOutVistas();
            game.Run(1);
            var (screen, camera) = (new Area(Vector2.Zero, App.ScreenSize), Camera.Main!);
            var shields = Scene.FindAll<WorldCanvasShield>().Where(shield => shield.Shows).Select(shield => shield.ScreenArea).ToList();
            foreach (var label in Scene.FindAll<Building>().SelectMany(Labels).Where(label => label.Node.IsActive))
            {
                var (canvas, anchor) = (label.Node.Require<WorldCanvas>(), camera.WorldToScreen(label.Node.Position));
                var name = $"{label.Text.Split("\n")[0]} from {where}";
                // The overlap with the screen equals the sign's own area only when the sign lies
                // wholly inside. Anything shown at all counts here: a sign at opacity 0.1 that is
                // cut by the edge is a fault.
                if (canvas.Shown > 0 && (screen.Overlap(canvas.ScreenArea) != canvas.ScreenArea
                    || shields.Any(shield => !shield.Overlap(canvas.ScreenArea).IsEmpty)))
                {
                    faults.Add($"{name} is cut or covered at {canvas.ScreenArea}");
                }
                else if (screen.Grown(-0.05f * screen.Height).Contains(anchor.AsVector2()) && canvas.Shown < 1
                    && !shields.Any(shield => shield.Contains(anchor.AsVector2())))
                {
                    faults.Add($"{name} fades to {canvas.Shown:0.00} though it stands in view");
                }
            }
        }
    }

    [Fact]
    public void A_gates_sign_steps_aside_for_the_zone_banner_in_a_wide_and_a_tall_window()
    {
        var banner = PanelController.Instance.GetPanel<ZoneHeaderPanel>();
        var faults = new List<string>();
        foreach (var screen in new Vector2[] { new(1280, 720), new(540, 960) })
        {
            game.Runtime.ScreenSize = screen;
            foreach (var gate in Scene.FindAll<Passage>())
            {
                // Stands the player 5.5 units from the gate on its negative Z side, in the gate's
                // own space, so that gates facing any way are approached from the same side.
                game.PutPlayerAt(gate.Node.ToWorld(new(0, 0, -5.5f)));
                game.WaitOutVistas();
                // Shown only after the vistas are over, so that the half second that follows is
                // spent with the banner up.
                banner.ShowBanner("Frostfang Pass");
                game.Run(0.5f);
                var (plate, letters) = (gate.requirementParent.RequireInChildren<WorldCanvas>(), banner.zoneHeaderText.Rect.ScreenArea);
                // A plate may pass in two ways, by fading out fully or by lying clear. Only the
                // banner's letters count, not its whole panel.
                if (plate.Shown > 0 && !plate.ScreenArea.Overlap(letters).IsEmpty)
                {
                    faults.Add($"{gate.PassageID} at {screen}");
                }
            }
        }
        Assert.Empty(faults);
    }

    void OpenTheCavesChambers()
    {
        foreach (var gate in Scene.FindAll<Passage>().Where(gate => gate.stageIndex == StageSO.HomeCaveIndex))
        {
            // The passage is entered in the save before its gate is told to open, so the doors
            // open for a passage the save already lists.
            game.Save.UpdateUnlockedPassages(StageSO.HomeCaveIndex, gate.PassageID);
            gate.ForceOpenAllreadyUnlockedDoors();
        }
    }

    static IEnumerable<Label> Labels(Building building) =>
        building.buildingSite?.GetAllInChildren<SitePromise>().Select(promise => promise.label).Append(building.worldLabelText)
        ?? [building.worldLabelText];
}
