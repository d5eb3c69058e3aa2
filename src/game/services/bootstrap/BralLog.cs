/*
 * Prefixes the service layer's messages with the time, the product and a tag, and hands them to
 * the engine's log. Log and LogW first compare their severity with Level, while LogE writes
 * without that test. EnableLogs and DisableLogs set the engine log's own switch, so they reach
 * beyond the lines written here.
 */
using EngineLog = Pellovan.Engine.Log;

namespace Bralvik.Internal;

public enum BralvikLogLevel
{
    /// <summary>
    /// The order is part of the logic, since levels are compared as numbers: at WARNING (1) LogW
    /// passes, but Log, which needs DEBUG (2), does not.
    /// </summary>
    ERROR,
    WARNING,
    DEBUG,
}

/// <summary>The service layer's log.</summary>
public static class BralLog
{
    public const string PRODUCTTAG = "Quorvel";

    static readonly PerGame<BralvikLogLevel> _logLevel = new();

    // The level quietens only a game that is being debugged; a player's log has every line.
    static BralvikLogLevel Level => System.Diagnostics.Debugger.IsAttached ? _logLevel.Value : BralvikLogLevel.DEBUG;

    public static void Initialize(BralvikLogLevel level)
    {
        _logLevel.Value = level;
        EnableLogs();
    }

    public static void EnableLogs() => EngineLog.IsEnabled = true;

    public static void DisableLogs() => EngineLog.IsEnabled = false;

    public static bool IsLogsEnabled() => EngineLog.IsEnabled;

    public static string Format(string tag, string message) =>
        $"{Time.Clock.GetLocalNow().DateTime} - {PRODUCTTAG}/{tag}: {message}";

    public static void Log(string tag, string message)
    {
        if (Level >= BralvikLogLevel.DEBUG)
        {
            EngineLog.Info(Format(tag, message));
        }
    }

    public static void LogW(string tag, string message)
    {
        if (Level >= BralvikLogLevel.WARNING)
        {
            EngineLog.Warning(Format(tag, message));
        }
    }

    public static void LogE(string tag, string message) => EngineLog.Error(Format(tag, message));
}
