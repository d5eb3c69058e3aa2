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

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Error(exception.ToString());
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
