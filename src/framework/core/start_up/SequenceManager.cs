namespace Marrowkit.Core;

/// <summary>An owner for sequences that must outlive whoever starts them.</summary>
public sealed class SequenceManager : Base
{
    static SequenceManager? s_instance;

    public static SequenceManager GetInstance() => s_instance!;

    protected override void OnWake() => s_instance = this;
}

public sealed class SequenceManagerLoader : IAutoLoadable
{
    public static void SetUp() => AutoLoader.CreatePersistent<SequenceManager>();
}
