namespace Marrowkit.Core;

/// <summary>Settings that are fetched when they are first needed.</summary>
public sealed class AutoInitializableScriptable<T> where T : IAutoLoadableScriptable
{
    T? cachedSettings;

    public T reference => cachedSettings ??= ScriptableManager.GetScriptableObject<T>();
}
