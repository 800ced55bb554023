/*
 * Loads the saved values once, from the main file or else the backup, then turns noted changes
 * into writes of the whole store. The store reports changes and asks for writes; a timer also
 * flushes every half second. All of these end in Flush, whose lock keeps writes from overlapping,
 * and Write drafts a new file before swapping it in.
 */
using System.Text.Json;

namespace Marrowkit.Engine;

/// <summary>
/// Keeps a <see cref="KeyValueStore"/> in a folder. Wherever a write is cut short, a whole file is left: the new one or the one
/// before it.
/// </summary>
public sealed class StoreFile : IDisposable
{
    public const string Name = "store.json";
    public const string BackupName = $"{Name}.bak";
    public const string DraftName = $"{Name}.tmp";

    const string SetAsideMark = ".unreadable";

    static readonly TimeSpan WritePeriod = TimeSpan.FromSeconds(0.5);

    readonly Lock writing = new();
    readonly string folder;
    readonly Logbook log;
    readonly ITimer timer;
    readonly List<string> toSetAside = [];
    volatile bool hasChanges;
    bool isWipeDue;
    bool isFailing;

    /// <param name="time">Its timer's thread does the writes that nobody waits for.</param>
    public StoreFile(string folder, TimeProvider time, Logbook log)
    {
        (this.folder, this.log) = (folder, log);
        // Read gives null for a missing or unreadable file, so a readable but empty store does not
        // fall back to the backup.
        Store = new(Read(Name) ?? Read(BackupName) ?? [], this);
        // An unreadable file counts as a change, so the flush below moves it aside and writes the
        // recovered values at once.
        hasChanges = toSetAside.Count > 0;
        Flush();
        timer = time.CreateTimer(_ => Flush(), null, WritePeriod, WritePeriod);
    }

    public KeyValueStore Store { get; }

    public void Dispose()
    {
        timer.Dispose();
        Flush();
    }

    internal void NoteChange() => hasChanges = true;

    internal void WriteSoon() => timer.Change(TimeSpan.Zero, WritePeriod);

    internal void Wipe()
    {
        lock (writing)
        {
            // The lock can be entered again by Flush on this thread. If the write fails, the flag
            // stays set, so a later try still drops the backup.
            isWipeDue = hasChanges = true;
            Flush();
        }
    }

    internal void Flush()
    {
        lock (writing)
        {
            if (!hasChanges) return;
            // Cleared before the snapshot is taken: a change noted during the write sets it again
            // and goes out with the next flush.
            hasChanges = false;
            try
            {
                Write();
                isFailing = false;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                if (!isFailing) log.Error($"Progress could not be saved, and will be tried again: {fault.Message}");
                isFailing = hasChanges = true;
            }
        }
    }

    Dictionary<string, StoredValue>? Read(string name)
    {
        if (!File.Exists(PathOf(name))) return null;
        try
        {
            return StoreJson.Read(File.ReadAllText(PathOf(name)));
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"{name} cannot be read, and is set aside: {fault.Message}");
            toSetAside.Add(name);
            return null;
        }
    }

    void Write()
    {
        // Until an unreadable file is out of the way, nothing may be written that could replace it.
        while (toSetAside is [var name, ..])
        {
            if (File.Exists(PathOf(name))) File.Move(PathOf(name), FreePathBeside(name));
            toSetAside.RemoveAt(0);
        }

        using (var draft = File.Create(PathOf(DraftName)))
        {
            StoreJson.Write(draft, Store.Snapshot());
            // The draft must be on disk before it takes the real name, or a power cut could leave
            // that name on a partial file.
            draft.Flush(flushToDisk: true);
        }

        // In a wipe, passing null keeps the replaced file from becoming a new backup of the old
        // values.
        if (isWipeDue) File.Delete(PathOf(BackupName));
        if (File.Exists(PathOf(Name))) File.Replace(PathOf(DraftName), PathOf(Name), isWipeDue ? null : PathOf(BackupName));
        else File.Move(PathOf(DraftName), PathOf(Name));
        isWipeDue = false;
    }

    /// <summary>
    /// The first unreadable store.json becomes store.json.unreadable1, the next
    /// store.json.unreadable2.
    /// </summary>
    string FreePathBeside(string name) => Enumerable.InfiniteSequence(1, 1)
        .Select(number => PathOf($"{name}{SetAsideMark}{number}"))
        .First(path => !Path.Exists(path));

    string PathOf(string name) => Path.Combine(folder, name);
}
