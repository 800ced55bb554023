using System.Diagnostics;

namespace Marrowkit.Engine;

/// <summary>
/// Adds up what a physics library has cost, so that the benchmark can tell it from what is ours: its steps, and the bodies,
/// shapes and fixtures that it makes and lets go of. A reading inside another counts once.
/// </summary>
public sealed class LibraryMeter
{
    int openReadings;

    public TimeSpan Time { get; private set; }
    public long AllocatedBytes { get; private set; }

    internal Reading Measure() => new(this);

    internal readonly struct Reading : IDisposable
    {
        readonly LibraryMeter meter;
        readonly long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        readonly long start = Stopwatch.GetTimestamp();

        public Reading(LibraryMeter meter)
        {
            this.meter = meter;
            meter.openReadings++;
        }

        public void Dispose()
        {
            if (--meter.openReadings > 0) return;
            meter.Time += Stopwatch.GetElapsedTime(start);
            meter.AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        }
    }
}
