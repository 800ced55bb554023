using System.Diagnostics;

namespace Marrowkit.Engine;

/// <summary>Adds up what a physics library has cost, so that the benchmark can tell it from what is ours.</summary>
public sealed class LibraryMeter
{
    public TimeSpan Time { get; private set; }
    public long AllocatedBytes { get; private set; }

    internal Reading Measure() => new(this);

    internal readonly struct Reading(LibraryMeter meter) : IDisposable
    {
        readonly long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        readonly long start = Stopwatch.GetTimestamp();

        public void Dispose()
        {
            meter.Time += Stopwatch.GetElapsedTime(start);
            meter.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
    }
}
