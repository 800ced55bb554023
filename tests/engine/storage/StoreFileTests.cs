/*
 * Checks that a StoreFile keeps its values through reopening, damage, failed writes and killed
 * processes. Each test works in its own temporary folder, opens the store through Open, and
 * compares the raw text on disk. Time is a fake clock, so a timed write happens only when
 * PassASecond moves it on. Log lines from each opened store gather in one list.
 */
using Microsoft.Extensions.Time.Testing;

namespace Marrowkit.Engine.Tests;

public sealed class StoreFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("store").FullName;
    readonly FakeTimeProvider time = new();
    readonly List<LogLine> logged = [];

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_come_back_as_the_kind_they_were_stored_as()
    {
        // No save is asked for and the clock stands still, so closing the file is what must write
        // the values.
        using (var file = Open())
        {
            file.Store.SetInt("coins", -3);
            file.Store.SetFloat("whole", 2);
            file.Store.SetFloat("tiny", 1e-9f);
            file.Store.SetString("name", "Zoë \"7\"\n");
        }

        var store = Open().Store;
        Assert.Equal((-3, 2f, 1e-9f), (store.GetInt("coins"), store.GetFloat("whole"), store.GetFloat("tiny")));
        Assert.Equal("Zoë \"7\"\n", store.GetString("name"));
        // The float 2 must not come back as an integer, even though it is whole, so asking for one
        // gives the fallback of 9.
        Assert.Equal((9, "none"), (store.GetInt("whole", 9), store.GetString("coins", "none")));
    }

    [Fact]
    public void A_change_is_written_within_a_second_and_nothing_else_is()
    {
        var store = Open().Store;
        // The third round sets the value already stored. Had that caused a write, the backup would
        // hold 2 instead of 1.
        foreach (var coins in (int[])[1, 2, 2])
        {
            store.SetInt("coins", coins);
            PassASecond();
        }

        Assert.Equal("""{"coins":2}""", Text(StoreFile.Name));
        Assert.Equal("""{"coins":1}""", Text(StoreFile.BackupName));
    }

    [Fact]
    public void Pausing_the_game_saves_at_once()
    {
        using var game = new TestWorld(customise: platform => platform with { Prefs = Open().Store });
        Prefs.SetInt("level", 4);
        game.World.SetPaused(true);
        Assert.Equal("""{"level":4}""", Text(StoreFile.Name));
    }

    [Fact]
    public void A_change_that_is_to_be_saved_soon_is_written_when_its_frame_is_over()
    {
        using var game = new TestWorld(customise: platform => platform with { Prefs = Open().Store });
        Prefs.SetInt("coins", 5);
        Prefs.SaveSoon();
        Assert.False(File.Exists(PathOf(StoreFile.Name)) && Text(StoreFile.Name).Contains("coins"));

        // A tick of no length ends the frame while the store's clock stands still, so the write
        // cannot come from the timer.
        game.World.Tick(0);
        Assert.Equal("""{"coins":5}""", Text(StoreFile.Name));
    }

    [Theory]
    [InlineData("""{"coins":12,"lev""")]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("""{"name":"\ud800"}""")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        File.WriteAllText(PathOf(StoreFile.BackupName), """{"coins":7}""");
        // The second round damages the file again, to show that the first copy set aside is not
        // overwritten and that the backup is still good after a recovery.
        foreach (var text in (string[])[damaged, "damaged again"])
        {
            File.WriteAllText(PathOf(StoreFile.Name), text);
            using var file = Open();
            Assert.Equal(7, file.Store.GetInt("coins"));
        }

        Assert.Equal([damaged, "damaged again"], Directory.GetFiles(folder, "*unreadable*").Order().Select(File.ReadAllText));
        Assert.Equal("""{"coins":7}""", Text(StoreFile.Name));
    }

    [Fact]
    public void A_value_of_another_kind_reads_as_missing_and_stays_in_the_file_until_its_key_is_written()
    {
        File.WriteAllText(PathOf(StoreFile.Name), """{"coins":null,"sound":true,"skins":{"a":[1]},"huge":1e99,"level":3}""");
        var store = Open().Store;

        Assert.Equal((9, 3), (store.GetInt("coins", 9), store.GetInt("level")));
        // The number 1e99 is too large for a float, yet it is kept and described just as it was
        // written.
        Assert.Equal((true, "null", "1e99"), (store.HasKey("sound"), store.Describe("coins"), store.Describe("huge")));
        Assert.False(store.TryGetString("skins", out _));
        Assert.Empty(Directory.GetFiles(folder, "*unreadable*"));

        store.SetInt("coins", 5);
        PassASecond();
        // The new value takes the place of the null, and the other entries keep their text and
        // order.
        Assert.Equal("""{"coins":5,"sound":true,"skins":{"a":[1]},"huge":1e99,"level":3}""", Text(StoreFile.Name));
    }

    [Fact]
    public void A_failed_write_is_logged_once_and_tried_again()
    {
        var store = Open().Store;
        // Permissions would not stop an administrator; a file where the folder should be stops everyone.
        Directory.Delete(folder);
        File.WriteAllText(folder, "");
        store.SetInt("coins", 5);
        PassASecond();
        // Two attempts fail while the folder is blocked, but only one error may be logged.
        PassASecond();
        File.Delete(folder);
        Directory.CreateDirectory(folder);
        Assert.Equal(LogLevel.Error, Assert.Single(logged).Level);

        // Nothing is set again after the folder returns, so this write shows that the change was
        // still pending.
        PassASecond();
        Assert.Equal("""{"coins":5}""", Text(StoreFile.Name));
    }

    [Fact]
    public void After_a_wipe_nothing_comes_back_from_the_backup_or_from_a_hook_on_the_way_out()
    {
        var store = Open().Store;
        using (var game = new TestWorld(customise: platform => platform with { Prefs = store }))
        {
            game.Add(new SavesOnPause());
            game.World.SetPaused(true);
            Prefs.SetInt("coins", 1);
            Prefs.Save();
            Prefs.DeleteAll();
            // The freeze comes before the world is disposed, so a value set by a hook during the
            // shutdown must not reach the file.
            Prefs.Freeze();
        }
        // The expected list has one entry, so a leftover backup or draft would fail this as well.
        Assert.Equal(["{}"], Directory.GetFiles(folder).Select(File.ReadAllText));

        // The freeze must not outlast the game: once its world is disposed, the same store takes
        // values again.
        store.SetInt("next.run", 1);
        Assert.True(store.HasKey("next.run"));
    }

    [Fact]
    public void A_process_killed_while_it_writes_leaves_a_whole_store_with_all_that_was_saved()
    {
        for (var round = 1; round <= 6; round++)
        {
            using var writer = EndlessWriter.Start(folder);
            var saved = 0;
            // The writer prints a count only after its save has returned, so the last line read is
            // a save that must survive.
            for (var save = 0; save < round; save++) saved = int.Parse(writer.StandardOutput.ReadLine()!);
            // The draft exists while a save is under way, which makes it the moment to kill. If
            // none is seen within five seconds the kill goes ahead regardless.
            SpinWait.SpinUntil(() => File.Exists(PathOf(StoreFile.DraftName)), TimeSpan.FromSeconds(5));
            writer.Kill();
            writer.WaitForExit();

            using var file = Open();
            var count = file.Store.GetInt(EndlessWriter.CountKey);
            // The count may be higher than the last line read, since further saves can finish
            // before the kill.
            Assert.True(count >= saved, $"Save {saved} was lost.");
            // Both keys must come from the same save. A count of 27, for instance, goes with a
            // text made of the letter b.
            Assert.Equal(EndlessWriter.BulkFor(count), file.Store.GetString(EndlessWriter.BulkKey));
            Assert.Empty(logged);
        }
    }

    StoreFile Open() => new(folder, time, new(logged.Add));

    /// <summary>
    /// Advancing the fake clock runs the timers that fall due, so a test can read the files
    /// straight afterwards.
    /// </summary>
    void PassASecond() => time.Advance(TimeSpan.FromSeconds(1));

    string PathOf(string name) => Path.Combine(folder, name);

    string Text(string name) => File.ReadAllText(PathOf(name));

    sealed class SavesOnPause : Component
    {
        protected override void OnPauseChanged(bool isPaused) => Prefs.SetString("left.at", "half way");
    }
}
