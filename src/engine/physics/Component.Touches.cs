namespace Marrowkit.Engine;

// Zone and contact hooks run after the solvers, so they may create, destroy and move anything.
public abstract partial class Component
{
    /// <summary>Calls a hook on the running components of a collider's node, and then on those of its body's node.</summary>
    internal static void SendTouch<T>(Node colliderNode, Node? bodyNode, T message, Action<Component, T> hook)
    {
        SendTouch(colliderNode, message, hook);
        if (bodyNode is not null && bodyNode != colliderNode) SendTouch(bodyNode, message, hook);
    }

    static void SendTouch<T>(Node node, T message, Action<Component, T> hook)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            try
            {
                if (node.Components[i] is { IsRunning: true } listener) hook(listener, message);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, node);
            }
        }
    }
}
