namespace Pellovan.Playtest;

/// <summary>Plays at random, with all that a player and a desktop can do to the game, and notes each invariant that breaks.</summary>
public sealed partial class Monkey
{
    const int MovesRemembered = 6;
    const float PlayOnSeconds = 45;

    readonly Session game;
    readonly Dice dice;
    readonly Queue<string> lastMoves = new();
    Invariants invariants;

    public Monkey(Session game, int seed)
    {
        (this.game, dice) = (game, new Dice(seed));
        game.WaitForCave();
        invariants = new Invariants();
    }

    /// <summary>The first breach of each invariant, with the moves that led up to it.</summary>
    public Dictionary<Invariant, string> Violations { get; } = [];

    public double Seconds { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>Plays from a window of the given shape, which its moves may change.</summary>
    public void Play(double seconds, Vector2 shape)
    {
        game.Runtime.ScreenSize = shape;
        Play(seconds);
    }

    public void Play(double seconds)
    {
        var moves = Moves().SelectMany(move => Enumerable.Repeat(move.Make, move.Weight)).ToList();
        for (var end = Seconds + seconds; Seconds < end;)
        {
            var move = dice.Pick(moves);
            Remember(move.Method.Name);
            move();
        }
    }

    /// <summary>Quits, stays away, and checks that the next start has all that this one had.</summary>
    public void Restart(TimeSpan away)
    {
        var before = Progress.OfCurrentGame();
        game.Restart(away);
        game.WaitForCave();
        Restarts++;
        invariants = new Invariants();
        if (before.Lost() is [_, ..] lost)
        {
            Report(Invariant.ProgressSurvivesARestart, $"lost {string.Join(", ", lost)}");
        }
    }

    /// <summary>Hands what it has made of the save to the bot, which must not get stuck.</summary>
    public void HandOver()
    {
        game.Runtime.ScreenSize = WindowSizes[0];
        Restart(away: default);
        if (LetBotPlay(PlayOnSeconds) is { } stuck)
        {
            Report(Invariant.TheBotCanPlayOn, stuck.Message);
        }
    }

    BotStuckException? LetBotPlay(float seconds)
    {
        var end = Seconds + seconds;
        try
        {
            new Bot(() => Frame()).PlayUntil(() => Seconds >= end);
            return null;
        }
        catch (BotStuckException stuck)
        {
            return stuck;
        }
    }

    void Frame(float seconds = Session.FrameSeconds)
    {
        game.Runtime.Step(seconds);
        Seconds += Session.FrameSeconds;
        invariants.Check(Report);
    }

    void Wait(float longestSeconds)
    {
        var end = Seconds + dice.Range(0, longestSeconds);
        do
        {
            Frame();
        }
        while (Seconds < end);
    }

    void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
        {
            lastMoves.Dequeue();
        }
    }

    void Report(Invariant invariant, string fault)
    {
        if (!Violations.ContainsKey(invariant))
        {
            Violations[invariant] = $"{invariant} at {Seconds:F1} s: {fault}; after {string.Join(", ", lastMoves)}";
        }
    }
}
