namespace Fenwobble;

/// <summary>The system's own word on whether there is a network of any kind. Asking costs nothing and sends nothing.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>For a host that has no network to watch.</summary>
public sealed class SettableReachability : IReachability
{
    public bool IsReachable { get; set; } = true;
}
