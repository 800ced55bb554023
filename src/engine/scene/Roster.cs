namespace Marrowkit.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a walk skips what was removed and does not reach what was added.
/// Adding, removing and walking allocate nothing.
/// </summary>
/// <param name="room">How many it holds before it first grows.</param>
public sealed class Roster<T>(int room = 0) where T : class
{
    readonly List<T?> slots = new(room);
    readonly Dictionary<T, int> slotOf = new(room, ReferenceEqualityComparer.Instance);
    int walks;

    public int Count => slotOf.Count;

    public void Reserve(int count)
    {
        slots.EnsureCapacity(count);
        slotOf.EnsureCapacity(count);
    }

    public void Add(T item)
    {
        if (slots.Count > 2 * Count) CloseGaps();
        if (slotOf.TryAdd(item, slots.Count)) slots.Add(item);
    }

    public void Remove(T item)
    {
        if (slotOf.Remove(item, out var slot)) slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        if (slots.Count > 2 * Count) CloseGaps();
        walks++;
        return new(this, slots.Count);
    }

    void CloseGaps()
    {
        if (walks > 0) return;
        slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < slots.Count; slot++) slotOf[slots[slot]!] = slot;
    }

    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } item) continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
