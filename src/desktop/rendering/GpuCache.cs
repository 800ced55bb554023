namespace Fenwobble.Desktop;

/// <summary>The graphics card's copies of things. A copy that has not been used for a while is freed.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> makeCopy, int framesBetweenSweeps = 600) : IDisposable
    where TSource : notnull where TCopy : IDisposable
{
    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> usedSinceSweep = [];
    int frames;

    public TCopy this[TSource source]
    {
        get
        {
            usedSinceSweep.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = makeCopy(source);
        }
    }

    public void StartFrame()
    {
        if (++frames % framesBetweenSweeps == 0) Sweep();
    }

    public void Dispose()
    {
        usedSinceSweep.Clear();
        Sweep();
    }

    void Sweep()
    {
        foreach (var (source, copy) in copies)
        {
            if (usedSinceSweep.Contains(source)) continue;
            copy.Dispose();
            copies.Remove(source);
        }
        usedSinceSweep.Clear();
    }
}
