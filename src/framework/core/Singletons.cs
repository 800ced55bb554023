namespace Marrowkit.Core;

/// <summary>A manager of which the scenes hold one. A subclass that overrides <see cref="OnWake"/> calls this one's.</summary>
public abstract class BaseSingleton<T> : Base where T : BaseSingleton<T>
{
    protected static T? s_instance;

    /// <summary>The one that woke last. Where it may be absent or destroyed, ask <c>GetInstance().IsAlive()</c> first.</summary>
    public static T GetInstance() => s_instance!;

    protected override void OnWake()
    {
        if (s_instance.IsAlive()) Log.Error($"{Node.Name} dublicated.", Node);
        s_instance = (T)this;
    }
}

/// <summary>A manager that is found or made when it is first asked for.</summary>
public abstract class BaseAutoloadableSingleton<T> : Base where T : BaseAutoloadableSingleton<T>, new()
{
    static T? s_Instance;

    public static T Instance => s_Instance.IsAlive()
        ? s_Instance
        : s_Instance = Stage.FindAll<T>().FirstOrDefault() ?? AutoLoader.CreatePersistent<T>();

    protected override void OnWake()
    {
        if (!s_Instance.IsAlive()) s_Instance = (T)this;
        if (s_Instance == this) return;

        Log.Error($"Found one more singleton {Node.Name} and destroying it.\nFirst initialized was {s_Instance.Node.Name}");
        Node.Destroy();
    }
}
