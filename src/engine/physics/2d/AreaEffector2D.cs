namespace Marrowkit.Engine;

/// <summary>Pushes every body that is inside a zone on its node, once a step however many colliders the body has.</summary>
public sealed class AreaEffector2D : Component
{
    readonly HashSet<Body2D> pushed = [];
    int pushedInStep;

    /// <summary>Along the node's right direction.</summary>
    public float Force { get; set; }

    /// <summary>The share of its velocity that a body loses in a second inside.</summary>
    public float Drag { get; set; }

    protected override void OnZoneStay(Collider2D other)
    {
        if (pushedInStep != Clock.StepCount) pushed.Clear();
        pushedInStep = Clock.StepCount;
        if (other.Body is { } body && pushed.Add(body)) body.AddForce(Node.Right.XY * Force - body.Velocity * Drag * body.Mass);
    }
}
