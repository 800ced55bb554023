/*
 * Sends each request to the pool of the element's exact class. SetUp has to run first: it goes
 * through the catalogue's templates and builds the pools, and the other methods only look one up
 * and pass the call on.
 */
namespace Marrowkit.Core;

/// <summary>One pool for each concrete class of <see cref="PoolableElement"/>. Pools start empty and only ever grow.</summary>
public sealed partial class PoolsManager : IAutoLoadable
{
    /// <summary>
    /// Keeps insertion order, so ReturnAllElements visits the classes in the order in which the
    /// catalogue first yielded them.
    /// </summary>
    static OrderedDictionary<Type, Pool> pools = [];

    public static void SetUp()
    {
        pools = [];
        foreach (var template in Assets.TemplatesOf<PoolableElement>())
        {
            var type = template.Prototype.Get<PoolableElement>().GetType();
            // Templates of the same class share a pool: two of one class and one of another make
            // two pools.
            if (!pools.ContainsKey(type)) pools.Add(type, new(type));
            pools[type].AddPrefab(template);
        }
    }

    /// <param name="preCreate">Places the element while it is still inactive.</param>
    public static T RetrieveElement<T>(Action<T>? preCreate = null) where T : PoolableElement =>
        PoolOf(typeof(T)).Retrieve(preCreate);

    public static PoolableElement RetrieveElement(Type type, Action<PoolableElement>? preCreate = null) =>
        PoolOf(type).Retrieve(preCreate);

    /// <summary>Does nothing with an element that is not handed out.</summary>
    public static void ReturnElement(PoolableElement element) => PoolOf(element.GetType()).Return(element);

    public static void ReturnAllElements()
    {
        foreach (var pool in pools.Values) pool.ReturnAll();
    }

    public static void ReturnElements<T>() where T : PoolableElement => ReturnElements(typeof(T));

    public static void ReturnElements(Type type) => PoolOf(type).ReturnAll();

    /// <summary>
    /// A copy, so the caller may return elements while looping over it.
    /// </summary>
    public static List<T> GetActiveElements<T>() where T : PoolableElement => [.. PoolOf(typeof(T)).ActiveElements.Cast<T>()];

    public static List<PoolableElement> GetActiveElements(Type type) => [.. PoolOf(type).ActiveElements];

    public static void DestroyElements<T>() where T : PoolableElement => PoolOf(typeof(T)).DestroyAll();

    /// <summary>
    /// Base classes do not match: asking for IPoolableAudioSource itself throws, even if pools of
    /// its subclasses exist.
    /// </summary>
    static Pool PoolOf(Type type) =>
        pools.TryGetValue(type, out var pool) ? pool : throw new KeyNotFoundException($"There is no pool of {type.Name}.");
}
