namespace Quellspar;

public interface IPrefabPoolElement
{
    void OnRetrievedFromPool();

    void OnReturnedToPool();
}

/// <summary>Copies of one template, made as they are needed and kept for reuse.</summary>
public class PrefabsSimplePool<T> where T : Component
{
    static Node? poolsHolder;

    readonly Template<T> sourcePrefab;
    readonly Node elementsHolder;
    readonly Stack<T> elementsInPool = [];
    readonly List<T> elementsOutOfPool = [];

    public PrefabsSimplePool(Template<T> sourcePrefab)
    {
        this.sourcePrefab = sourcePrefab;
        elementsHolder = GetPoolsHolder().Add(new Node($"pool.{typeof(T).Name}.{sourcePrefab.Prototype.Node.Name}"));
    }

    // The holder goes with the scene that it was made in.
    static bool isPoolsHolderIntialized => poolsHolder.IsAlive();

    public Node GetPoolsHolder() => isPoolsHolderIntialized ? poolsHolder! : poolsHolder = Stage.Add(new Node("pools"));

    public T RetrieveElement()
    {
        var element = elementsInPool.TryPop(out var idle) ? idle : sourcePrefab.Spawn(elementsHolder);
        elementsOutOfPool.Add(element);
        element.Node.SetActive(true);
        OnRetrieved(element);
        return element;
    }

    /// <summary>An element that is idle already is left alone.</summary>
    public void ReturnElement(T element)
    {
        if (!elementsOutOfPool.Remove(element) && elementsInPool.Contains(element)) return;
        elementsInPool.Push(element);
        element.Node.SetActive(false);
        element.Node.SetParent(elementsHolder);
        OnReturned(element);
    }

    public void ReturnAllElements()
    {
        foreach (var element in Enumerable.Reverse(elementsOutOfPool).ToList()) ReturnElement(element);
    }

    protected virtual void OnRetrieved(T element) { }

    protected virtual void OnReturned(T element) { }
}

/// <summary>A pool that tells its elements when they leave it and when they come back.</summary>
public sealed class PrefabsPool<T>(Template<T> sourcePrefab) : PrefabsSimplePool<T>(sourcePrefab)
    where T : Component, IPrefabPoolElement
{
    protected override void OnRetrieved(T element) => element.OnRetrievedFromPool();

    protected override void OnReturned(T element) => element.OnReturnedToPool();
}
