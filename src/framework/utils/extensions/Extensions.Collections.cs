/*
 * Index arithmetic and small operations on lists, sequences and references. Circle lookups wrap
 * their index through the static CalculateCircleIndex, both pops go through PopAt, and the ForEach
 * without an index runs through the one with it. The members on List change the caller's own list.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    /// <summary>Wraps any index, negative ones too, into 0..size - 1.</summary>
    public static int CalculateCircleIndex(int index, int collectionSize)
    {
        // The remainder takes the sign of the index: -1 in a size of 5 leaves -1, which is lifted
        // to 4. A size of zero throws.
        var remainder = index % collectionSize;
        return remainder < 0 ? remainder + collectionSize : remainder;
    }

    /// <summary>
    /// The end is left out: 2 to 5 gives 2, 3, 4. An end below the start throws, whereas FillFromTo
    /// then adds nothing.
    /// </summary>
    public static int[] CreateFillFromToArray(int from, int to) => [.. Enumerable.Range(from, to - from)];

    public static void FillFromTo(this List<int> list, int from, int to)
    {
        for (var value = from; value < to; value++) list.Add(value);
    }

    /// <summary>
    /// An empty sequence gives the seed, int.MaxValue, and does not throw.
    /// </summary>
    public static int GetMinElement(this IEnumerable<int> values) => values.Aggregate(int.MaxValue, Math.Min);

    public static int GetMaxElement(this IEnumerable<int> values) => values.Aggregate(int.MinValue, Math.Max);

    public static void Swap<T>(ref T first, ref T second) => (first, second) = (second, first);

    public static void ForEach<T>(this IEnumerable<T>? source, Action<T>? action)
    {
        if (action is not null) source.ForEach((element, _) => action(element));
    }

    public static void ForEach<T>(this IEnumerable<T>? source, Action<T, int>? action)
    {
        if (source is null || action is null) return;
        foreach (var (index, element) in source.Index()) action(element, index);
    }

    extension<T>(IReadOnlyList<T> list)
    {
        public int CalculateCircleIndex(int index) => CalculateCircleIndex(index, list.Count);

        public T GetElementWithCircleIndex(int index) => list[list.CalculateCircleIndex(index)];

        // An empty list throws in Clamp, because the upper bound of -1 lies below 0.
        public T GetElementWithClampedIndex(int index) => list[Math.Clamp(index, 0, list.Count - 1)];

        public bool ContainsAll(IEnumerable<T> compareList) => compareList.All(list.Contains);

        /// <summary>The elements of <paramref name="compareList"/> that this list lacks.</summary>
        public List<T> GetNotPresentElements(IEnumerable<T> compareList) =>
            [.. compareList.Where(element => !list.Contains(element))];
    }

    extension<T>(List<T> list)
    {
        public void AddFirst(T element) => list.Insert(0, element);

        public void AddLast(T element) => list.Add(element);

        public T PopFirst() => PopAt(list, 0);

        public T PopLast() => PopAt(list, list.Count - 1);

        public void RemoveFirst() => list.RemoveAt(0);

        public T RemoveLast() => list.PopLast();

        public bool TryAdd(T element)
        {
            if (list.Contains(element)) return false;
            list.Add(element);
            return true;
        }

        public void AddElementIfNotExist(T element) => list.TryAdd(element);

        public void RemoveRange(IEnumerable<T> collection)
        {
            // Takes out one occurrence for each element given, so a value held twice and given
            // once stays once.
            foreach (var element in collection) list.Remove(element);
        }

        // Searches elementsToSave again for each element of the list, so a lazy sequence is run
        // that many times.
        public void SaveOnlyElements(IEnumerable<T> elementsToSave) =>
            list.RemoveAll(element => !elementsToSave.Contains(element));
    }

    static T PopAt<T>(List<T> list, int index)
    {
        var element = list[index];
        list.RemoveAt(index);
        return element;
    }
}
