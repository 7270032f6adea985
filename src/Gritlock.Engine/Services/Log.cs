namespace Gritlock.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Passes messages to whoever listens: the log file, a test, the debug overlay.</summary>
public sealed class Log
{
    readonly Lock gate = new();

    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warn(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    void Write(LogLevel level, string message)
    {
        lock (gate)
            Written?.Invoke(level, message);
    }
}
