namespace Pellovan.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    static void Write(LogLevel level, string message)
    {
        if (IsEnabled)
        {
            Written?.Invoke(new(level, message));
        }
    }
}

/// <summary>Calls into game code so that an exception is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? call) => Run(call, static action => action?.Invoke());

    public static void Run<T>(T argument, Action<T> call)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
