namespace Fenwobble.Voleyball;

/// <summary>A view for the <see cref="CourtCamera"/> while this node is active: towards the node, along its z axis.</summary>
public sealed class CourtShot : Component
{
    /// <summary>How many units the view spans from side to side, whatever the screen's shape.</summary>
    public required float width;

    /// <summary>Of the active shots, the highest is taken.</summary>
    public int priority;

    protected override void OnEnabled() => CourtCamera.Shots.Add(this);

    protected override void OnDisabled() => CourtCamera.Shots.Remove(this);
}

/// <summary>The one camera of the volleyball mode. It glides from shot to shot, and cuts to each new court.</summary>
public sealed class CourtCamera : Component
{
    internal static List<CourtShot> Shots = [];

    public required Camera camera;
    public required float distance;

    /// <summary>Per second.</summary>
    public required float lerp;

    float width;

    protected override void OnWake() => VoleyballEvents.AfterGenerationPostReset += Cut;

    protected override void OnDestroyed() => VoleyballEvents.AfterGenerationPostReset -= Cut;

    protected override void OnFrame() => Approach(1 - MathF.Exp(-lerp * Clock.DeltaTime));

    static CourtShot? LeadingShot()
    {
        CourtShot? leading = null;
        foreach (var shot in Shots)
        {
            if (leading is null || shot.priority >= leading.priority) leading = shot;
        }
        return leading;
    }

    void Cut() => Approach(1);

    void Approach(float share)
    {
        if (LeadingShot() is not { } shot) return;

        var (position, rotation) = (shot.Node.Position, shot.Node.Rotation);
        Node.SetPose(Maths.Lerp(Node.Position, position, share), Quaternion.Slerp(Node.Rotation, rotation, share));
        width = Maths.Lerp(width, shot.width, share);
        camera.Node.LocalPosition = new(0, 0, -distance);
        camera.FieldOfView = 2 * MathF.Atan(width / camera.Aspect / 2 / distance) * Maths.RadiansToDegrees;
    }
}
