namespace Pellovan.Playtest;

/// <summary>How far the bot is to play. With neither limit it plays to the last quest.</summary>
/// <param name="RestartEvery">Minutes after which the game is quit, whatever is going on, and started again.</param>
sealed record PlayGoal(double? Minutes, int? UntilZone, double? RestartEvery);

/// <summary>The bot playing toward a goal, with a chronicle kept.</summary>
sealed class PlayThrough
{
    /// <summary>Minutes in one zone after which the game counts as a dead end.</summary>
    const double Patience = 90;

    readonly Session game;
    readonly PlayGoal goal;
    readonly Bot bot;
    int zonesReported;

    public PlayThrough(Session game, PlayGoal goal)
    {
        (this.game, this.goal) = (game, goal);
        bot = new Bot(PlayFrame);
    }

    public Chronicle Chronicle { get; } = new();
    public int QuestsTotal { get; } = QuestBook.Quests.Count;

    /// <summary>Why the goal was missed, if it was.</summary>
    public string? Failure { get; private set; }

    public bool IsFinished => Chronicle.QuestsFinished == QuestsTotal;

    bool IsAtZone => Chronicle.Zones[^1].Zone >= goal.UntilZone;
    bool IsOver => IsFinished || IsAtZone || Chronicle.Minutes >= goal.Minutes || Chronicle.Zones[^1].Minutes > Patience;

    /// <param name="report">Hears of each zone as the player leaves it.</param>
    public void Run(Action<ZoneRecord> report)
    {
        try
        {
            for (Start(); !IsOver; Restart())
            {
                var restartAt = Chronicle.Minutes + goal.RestartEvery;
                bot.PlayUntil(() =>
                {
                    Report(report, Chronicle.Zones.Count - 1);
                    return IsOver || Chronicle.Minutes >= restartAt;
                });
            }
            var isTimeUp = goal.UntilZone is null && Chronicle.Minutes >= goal.Minutes;
            Failure = IsFinished || IsAtZone || isTimeUp ? null : $"Still in zone {Chronicle.Zones[^1].Zone} after {Chronicle.Minutes:F0} minutes.";
        }
        catch (BotStuckException stuck)
        {
            Failure = stuck.Message;
        }

        if (IsFinished)
        {
            Chronicle.LeaveLastZone();
        }
        Report(report, Chronicle.Zones.Count);
    }

    void Start()
    {
        game.WaitForCave();
        Chronicle.Attach();
    }

    void Restart()
    {
        if (!IsOver)
        {
            game.Restart();
            Start();
        }
    }

    void PlayFrame()
    {
        game.Step();
        Chronicle.RecordFrame(bot.Errand);
    }

    void Report(Action<ZoneRecord> report, int zones)
    {
        while (zonesReported < zones)
        {
            report(Chronicle.Zones[zonesReported++]);
        }
    }
}
