namespace Fenwobble.Desktop;

/// <summary>The graphics card's copies of things. A copy that has not been used for a while is freed.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> makeCopy, int framesBetweenSweeps = 600) : IDisposable
    where TSource : notnull where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> usedSinceSweep = [];
    readonly HashSet<TSource> awaited = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            usedSinceSweep.Add(source);
            if (awaited.Count > 0) awaited.Remove(source);
            return CopyOf(source);
        }
    }

    /// <summary>A copy made ahead of its first use: it is kept until that use, however long it waits.</summary>
    public TCopy Await(TSource source)
    {
        if (!usedSinceSweep.Contains(source)) awaited.Add(source);
        return CopyOf(source);
    }

    /// <summary>The next frame frees what has not been used since the last sweep.</summary>
    public bool IsSweepNext => (frames + 1) % framesBetweenSweeps == 0;

    /// <summary>Counts an existing copy as used, without making one.</summary>
    public void Touch(TSource source)
    {
        if (copies.ContainsKey(source)) usedSinceSweep.Add(source);
    }

    public void StartFrame()
    {
        if (++frames % framesBetweenSweeps == 0) Sweep();
    }

    public void Dispose()
    {
        usedSinceSweep.Clear();
        awaited.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (usedSinceSweep.Contains(source) || awaited.Contains(source)) continue;
            copy.Dispose();
            copies.Remove(source);
        }
        usedSinceSweep.Clear();
    }

    TCopy CopyOf(TSource source) => copies.TryGetValue(source, out var copy) ? copy : copies[source] = makeCopy(source);
}
