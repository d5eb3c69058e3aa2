namespace Pellovan.Playtest;

public sealed partial class Monkey
{
    /// <summary>The two shapes that the game is made for, wide and narrow: it plays from each in turn.</summary>
    public static readonly Vector2[] Shapes = [new(1280, 720), new(540, 960)];

    static readonly Vector2[] WindowSizes = [Shapes[0], Shapes[0], Shapes[1], new(2560, 1080), new(320, 240), new(900, 12), new(1, 1)];

    PointerRouter Pointers => game.Runtime.Ui.Pointers;

    /// <summary>Each with how often it comes up.</summary>
    (int Weight, Action Make)[] Moves() =>
    [
        (40, Walk), (10, Stand), (12, Jump), (6, Drag), (3, Scroll), (2, LoseFocus),
        (60, TapButton), (20, DoubleTap), (10, TapTwoButtons), (10, TapAnywhere),
        (3, Pause), (3, Stall), (3, Resize), (3, JumpClock), (1, Quit),
        (10, RunErrand),
    ];

    /// <summary>The stick stays held, so the moves that follow are made on the run.</summary>
    void Walk()
    {
        Pointers.Steer(dice.InUnitCircle());
        Wait(4);
    }

    void Stand()
    {
        Pointers.Steer(Vector2.Zero);
        Wait(4);
    }

    void Jump()
    {
        game.Runtime.Keyboard.Press(Key.Space);
        Wait(1);
    }

    void Drag()
    {
        var end = AnyPoint();
        Pointers.Press(AnyPoint());
        Wait(0.2f);
        Pointers.Move(end);
        Wait(2);
        Pointers.Release(end);
    }

    void Scroll() => Pointers.Scroll(AnyPoint(), dice.Range(-10, 10));

    void LoseFocus() => Pointers.Cancel();

    void TapAnywhere()
    {
        Pointers.Click(AnyPoint());
        Wait(0.3f);
    }

    void TapButton()
    {
        Pointers.Click(AnyButton());
        Wait(0.8f);
    }

    void DoubleTap()
    {
        var point = AnyButton();
        TapInTurn(point, point);
    }

    void TapTwoButtons() => TapInTurn(AnyButton(), AnyButton());

    /// <summary>Both taps may fall into one frame, as they do after a stall.</summary>
    void TapInTurn(Vector2 first, Vector2 second)
    {
        Pointers.Click(first);
        if (dice.Roll(0.6f))
        {
            Wait(0.2f);
        }
        Pointers.Click(second);
        Wait(0.5f);
    }

    void Pause()
    {
        LoseFocus();
        game.Runtime.SetPaused(true);
        game.Clock.Advance(AnySpan());
        game.Runtime.SetPaused(false);
    }

    void Stall() => Frame(dice.Range(1, 20));

    void Resize() => game.Runtime.ScreenSize = dice.Pick(WindowSizes);

    void JumpClock() => game.Clock.Advance(AnySpan() * dice.Sign());

    void Quit() => Restart(AnySpan() * dice.Sign());

    /// <summary>Chance alone would seldom reach a giver, a stall or a gate. The bot may well be stuck behind a screen that it did not open.</summary>
    void RunErrand() => LetBotPlay(dice.Range(1, 25));

    /// <summary>From a second to about a year.</summary>
    TimeSpan AnySpan() => TimeSpan.FromSeconds(MathF.Pow(10, dice.Range(0, 7.5f)));

    Vector2 AnyPoint() => new Vector2(dice.Value(), dice.Value()) * App.ScreenSize;

    Vector2 AnyButton()
    {
        foreach (var button in Scene.FindAll<IClickHandler>().Cast<Component>().OrderBy(_ => dice.Value()))
        {
            if (game.Runtime.Ui.FindClickPoint(button.Node) is { } point)
            {
                Remember($"[{button.Node.GetInParent<Panel>()?.GetType().Name}/{button.Node.Name}]");
                return point;
            }
        }
        return AnyPoint();
    }
}
