/*
 * Tests the data folder and the log file in a temporary directory: one running copy at a time, a
 * start that survives an unusable folder, and a log begun anew by each run.
 */
namespace Fenwobble.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly string path = Directory.CreateTempSubdirectory("data").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);

    [Fact]
    public void A_second_copy_is_refused_until_the_first_has_ended()
    {
        using (new DataFolder(path))
        {
            Assert.Contains("already running", Assert.Throws<StartUpException>(() => new DataFolder(path)).Message);
        }
        // Throws if the first folder kept its hold after being disposed.
        new DataFolder(path).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_does_not_keep_the_game_from_starting()
    {
        var blocked = Path.Combine(path, "a file");
        File.WriteAllText(blocked, "");
        Assert.Null(Record.Exception(() =>
        {
            using var folder = new DataFolder(blocked);
            using var log = new LogFile(folder.PathOf(LogFile.Name));
            log.Write(new(LogLevel.Info, "Started."));
        }));
    }

    [Fact]
    public void The_log_holds_only_the_latest_run_and_marks_its_errors()
    {
        var logPath = Path.Combine(path, LogFile.Name);
        // Longer than the new line, so leftovers would show if the log wrote over the file without
        // emptying it.
        File.WriteAllText(logPath, "A long line from the run before this one.");
        using (var log = new LogFile(logPath)) log.Write(new(LogLevel.Error, "Broken."));
        Assert.Equal(["ERROR Broken."], File.ReadAllLines(logPath));
    }
}
