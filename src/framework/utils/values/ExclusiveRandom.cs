namespace Marrowkit.Utils;

/// <summary>A shuffle bag: each element comes once a cycle, and none comes twice in a row, not even across two cycles.</summary>
public sealed class ExclusiveRandom<T>
{
    readonly List<ElementWrapper> originalArray = [];
    readonly List<ElementWrapper> elements = [];
    ElementWrapper? previousElement;

    public ExclusiveRandom() { }

    public ExclusiveRandom(IEnumerable<T> items) => AddRange(items);

    public int GetCount() => elements.Count;

    public bool HasNext() => elements.Count > 0;

    public List<T> GetAvailableElements() => elements.ConvertAll(element => element.Value);

    public List<T> GetOriginalArray() => originalArray.ConvertAll(element => element.Value);

    public T GetNext()
    {
        // A cycle that holds nothing but the previous element is as good as used up.
        if (elements.Count == 0 || (elements is [var only] && only == previousElement)) Reset();

        int index;
        do index = elements.GetRandomIndex();
        while (elements[index] == previousElement && originalArray.Count > 1);

        previousElement = elements[index];
        elements.RemoveAt(index);
        return previousElement.Value;
    }

    public void Reset()
    {
        elements.Clear();
        elements.AddRange(originalArray);
    }

    public void Clear()
    {
        elements.Clear();
        originalArray.Clear();
    }

    public void AddElement(T item)
    {
        var element = new ElementWrapper(item);
        originalArray.Add(element);
        elements.Add(element);
    }

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items) AddElement(item);
    }

    public void RemoveElement(T item)
    {
        RemoveFirstEqual(originalArray, item);
        TryRemoveFromNext(item);
    }

    public void RemoveRange(IEnumerable<T> items)
    {
        foreach (var item in items) RemoveElement(item);
    }

    public void TryRemoveFromNext(T item) => RemoveFirstEqual(elements, item);

    static void RemoveFirstEqual(List<ElementWrapper> list, T item)
    {
        var index = list.FindIndex(element => EqualityComparer<T>.Default.Equals(element.Value, item));
        if (index >= 0) list.RemoveAt(index);
    }

    /// <summary>Gives an element an identity, so that a value added twice counts as two.</summary>
    sealed class ElementWrapper(T value)
    {
        public T Value => value;
    }
}
