/*
 * Writes each log line to a file that is emptied at every start, under a lock so that lines from
 * several threads do not mix. If opening or writing fails, GiveUp drops the file for good, and
 * from then on only errors are seen, on standard error.
 */
namespace Fenwobble.Desktop;

/// <summary>The log of the latest run. Errors go to standard error as well.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "game.log";

    readonly Lock gate = new();
    StreamWriter? file;

    public LogFile(string path)
    {
        try
        {
            // Unbuffered, so that a line is there however the run ends.
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file = new(stream) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            GiveUp(fault);
        }
    }

    public void Write(LogLine line)
    {
        var text = $"{line.Level.ToString().ToUpperInvariant()} {line.Text}";
        lock (gate)
        {
            if (line.Level == LogLevel.Error) Console.Error.WriteLine(text);
            try
            {
                file?.WriteLine(text);
            }
            catch (IOException fault)
            {
                GiveUp(fault);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            // A later Write then skips the file instead of throwing on a closed writer.
            file = null;
        }
    }

    void GiveUp(Exception fault)
    {
        // Cleared first, so the report below cannot fail on the file and come back here. When
        // Write is the caller, its thread enters the gate a second time, which Lock permits.
        file = null;
        Write(new(LogLevel.Error, $"The log cannot be written: {fault.Message}"));
    }
}
