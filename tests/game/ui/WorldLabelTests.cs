using static Pellovan.Game.Core.UpgradeType;

namespace Pellovan.Tests.Game;

public sealed class WorldLabelTests : IDisposable
{
    readonly TestGame game = TestGame.Start();
    readonly CanvasPainter painter = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void In_the_cave_every_buildings_name_that_is_in_view_is_read_whole_inside_the_screen_and_clear_of_the_hud_and_panels(
        int width, int height)
    {
        game.Runtime.ScreenSize = new(width, height);
        var faults = new List<string>();
        foreach (var built in (bool[])[false, true])
        {
            BuildingPlans.All.ToList().ForEach(plan => game.SetLevel(plan.Type, built ? 2 : 1));
            game.SetLevel(B_Campfire, built ? 9 : 1);
            var spots = Scene.FindAll<Building>();
            game.PutPlayerAt(PlayerAgent.HomePosition);
            Check("the cave's mouth");
            foreach (var spot in spots)
            {
                game.Visit(spot);
                Check($"{spot._buildingSo.name}{(built ? "" : "'s site")}");
            }
        }
        Assert.Empty(faults);

        void Check(string where)
        {
            game.WaitOutVistas();
            game.Run(1);
            painter.Paint(game.Runtime.Ui);
            var (screen, camera) = (new Area(Vector2.Zero, App.ScreenSize), Camera.Main!);
            var shields = Scene.FindAll<WorldCanvasShield>().Where(shield => shield.Shows).Select(shield => shield.Rect.ScreenArea).ToList();
            foreach (var label in Scene.FindAll<Building>().SelectMany(Labels).Where(label => label.Node.IsActive))
            {
                var (canvas, anchor) = (label.Node.Require<WorldCanvas>(), camera.WorldToScreen(label.Node.Position));
                var name = $"{label.Text.Split("\n")[0]} from {where}";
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

    static IEnumerable<Label> Labels(Building building) =>
        building.buildingSite?.GetAllInChildren<SitePromise>().Select(promise => promise.label).Append(building.worldLabelText)
        ?? [building.worldLabelText];
}
