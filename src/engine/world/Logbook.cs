namespace Marrowkit.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The platform log. Any thread may write to it.</summary>
public sealed class Logbook(Action<LogLine> sink)
{
    readonly Lock gate = new();
    readonly HashSet<string> reportedFaults = [];

    public void Info(string text) => Write(LogLevel.Info, text, null);

    public void Warning(string text) => Write(LogLevel.Warning, text, null);

    public void Error(string text, Node? context = null) => Write(LogLevel.Error, text, context);

    /// <summary>Reports an exception that the frame survived. One that recurs in the same place is written only once.</summary>
    public void Fault(Exception fault, Node? context)
    {
        lock (gate)
        {
            if (!reportedFaults.Add($"{context?.Path} {fault.GetType()} {fault.StackTrace ?? fault.Message}")) return;
        }
        Error(fault.ToString(), context);
    }

    void Write(LogLevel level, string text, Node? context)
    {
        lock (gate) sink(new(level, context is null ? text : $"{text} (at {context.Path})"));
    }
}
