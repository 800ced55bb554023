using System.Runtime.InteropServices;

namespace Fenwobble.Bench;

/// <summary>What the C allocator has handed out and not had back, over all its arenas: glibc's own count.</summary>
static class NativeHeap
{
    public static long BytesInUse
    {
        get
        {
            var counts = mallinfo2();
            return (long)(counts.uordblks + counts.hblkhd);
        }
    }

    [DllImport("libc")]
    static extern MallocCounts mallinfo2();

    // The fields of glibc's struct mallinfo2: bytes, but for the counts of chunks (ordblks, smblks and hblks).
    [StructLayout(LayoutKind.Sequential)]
    struct MallocCounts
    {
        public nuint arena, ordblks, smblks, hblks, hblkhd, usmblks, fsmblks, uordblks, fordblks, keepcost;
    }
}
