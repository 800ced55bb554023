namespace Fenwobble;

/// <summary>A file of lines that never grows much beyond its limit: when it is full, its older half goes.</summary>
public sealed class ReportFile(string path, long limit = 1 << 20)
{
    public const string Name = "analytics.jsonl";

    public void Append(IReadOnlyList<string> lines)
    {
        try
        {
            File.AppendAllLines(path, lines);
            if (new FileInfo(path).Length <= limit) return;

            var all = File.ReadAllLines(path);
            File.WriteAllLines(path, all[(all.Length / 2)..]);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Name} could not be written: {fault.Message}");
        }
    }
}
