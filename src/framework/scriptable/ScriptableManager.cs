namespace Marrowkit.Core;

/// <summary>A designer's settings, of which the catalogue holds one for each class.</summary>
public abstract class IAutoLoadableScriptable;

public sealed class ScriptableManager : IAutoLoadable
{
    static bool isInitialized;
    static Dictionary<Type, IAutoLoadableScriptable> scriptables = [];

    public static void SetUp()
    {
        (scriptables, isInitialized) = ([], true);
        foreach (var asset in Assets.GetAll<IAutoLoadableScriptable>())
        {
            if (!scriptables.TryAdd(asset.GetType(), asset))
                throw new InvalidOperationException($"The catalogue has more than one {asset.GetType().Name}.");
        }
    }

    /// <summary>The settings whose class is exactly <typeparamref name="T"/>.</summary>
    public static T GetScriptableObject<T>() where T : IAutoLoadableScriptable => isInitialized
        ? scriptables.GetValueOrDefault(typeof(T)) as T ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered.")
        : Assets.Get<T>();
}
