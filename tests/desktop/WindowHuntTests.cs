/*
 * Plays a whole hunt through a real window: mouse commands steer the player to meat and back to
 * the cave, then the window is closed and the save file is read. DragToward runs the loop of
 * planning a route, moving the mouse and advancing the game, while Quarry picks the goal anew for
 * each move.
 */
using System.Text.Json;
using Pellovan.Desktop.Window;

namespace Pellovan.Tests.Desktop;

public sealed class WindowHuntTests : IDisposable
{
    const int MostMoves = 400;

    /// <summary>Played between two moves of the mouse, undrawn, so that the test does not take a hunt's real time.</summary>
    const int FramesPerMove = 15;

    readonly TestGame game = TestGame.Start();
    readonly GameWindow window = VirtualDisplay.OpenWindow(400, 300);
    /// <summary>
    /// Field initialisers run in the order written, so the window is already open when its id is
    /// looked up.
    /// </summary>
    readonly string id = VirtualDisplay.FindWindow();
    readonly NavGuide guide = new();
    readonly GameHost host;

    public WindowHuntTests() => host = new GameHost(window, game.Runtime);

    Vector3 Here => game.Player.Node.Position;

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Meat_hunted_with_the_mouse_and_carried_home_is_in_the_save_file_after_closing_the_window()
    {
        var load = PlayerInventoryController.Instance;
        host.RunFrame();
        // Presses at the centre of the 400 by 300 window; later moves are offsets from this point.
        VirtualDisplay.Hand($"mousemove --window {id} 200 150 mousedown 1");
        try
        {
            DragToward(Quarry, until: () => load.GetBaseCurrency() > 0);
            DragToward(() => PlayerAgent.HomePosition, until: () => game.IsInCave);
        }
        finally
        {
            // Lets go even when a drag fails, so the button is not left held down on the display.
            VirtualDisplay.Hand("mouseup 1");
        }

        // Read before closing, to be compared with what the file holds afterwards.
        var banked = game.Saved(CurrencyType.Meat);
        WindowManager.Close(id);
        // The close request takes effect while frames run, so the host gets a bounded number of
        // them to end.
        for (var frame = 0; frame < MostMoves && !host.IsOver; frame++)
        {
            host.RunFrame();
        }
        Assert.True(host.IsOver);
        game.Runtime.Dispose();

        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Folder.Location, "SaveFile.json")));
        var meat = file.RootElement.GetProperty("PlayerSaveData").GetProperty("CurrencyItems").EnumerateArray()
            .Single(item => item.GetProperty("CurrencyItemID").GetString() == nameof(CurrencyType.Meat));
        Assert.True(banked > 0);
        Assert.Equal(banked, meat.GetProperty("amount").GetDouble());
    }

    /// <summary>Meat if any lies about, else the nearest beast, else the middle of the first zone.</summary>
    Vector3 Quarry() => (Nearest<PickupItem>() ?? Nearest<MobAgent>())?.Position ?? WorldPlan.Zone(1).Centre.Local;

    /// <summary>
    /// Gives null when the scene holds no such component, which lets Quarry fall through to its
    /// next choice.
    /// </summary>
    Node? Nearest<T>() where T : Component => Scene.FindAll<T>().MinBy(thing => Vector3.Distance(thing.Node.Position, Here))?.Node;

    void DragToward(Func<Vector3> goal, Func<bool> until)
    {
        for (var move = 0; move < MostMoves && !until(); move++)
        {
            var corners = guide.Route(Here, goal().Flat()).Corners;
            // Corner 0 is the start, so corner 1 is the next turn. With no such corner the mouse
            // returns to the press point and the pull is zero.
            var pull = corners.Count > 1 ? (corners[1] - Here).XZ().Normalized() * 60 : Vector2.Zero;
            // Screen Y grows downward, hence the minus: a pull due north of (0, 60) puts the mouse
            // at (200, 90).
            VirtualDisplay.Hand($"mousemove --window {id} {200 + (int)pull.X} {150 - (int)pull.Y}");
            host.RunFrame();

            var draw = game.Runtime.Draw;
            // Without a draw callback the steps are played undrawn; it is put back for the next
            // host frame.
            game.Runtime.Draw = null;
            game.Step(FramesPerMove);
            game.Runtime.Draw = draw;
        }
        Assert.True(until());
    }
}
