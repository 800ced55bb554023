namespace Marrowkit.Core;

/// <summary>A process-wide service that is set up before the first scene loads.</summary>
public interface IAutoLoadable
{
    static abstract void SetUp();
}

public static class AutoLoader
{
    /// <summary>The game's <see cref="GameDefinition.BeforeFirstScene"/>. Each service may rely on those before it.</summary>
    public static void LoadAutoLoadableObjects()
    {
        ScriptableManager.SetUp();
        PoolsManager.SetUp();
        ApplicationManagerLoader.SetUp();
        SequenceManagerLoader.SetUp();
        TweenManager.SetUp();
        MarrowkitLogManagerLoader.SetUp();
    }

    /// <summary>Wakes a new component on a top-level node that is named after its class.</summary>
    internal static T CreatePersistent<T>() where T : Component, new() => Stage.Add(new Node(typeof(T).Name)).Add(new T());
}
