namespace Fenwobble;

/// <summary>Runs evenly spaced platforms along a path, from whose end they wrap to its start.</summary>
public sealed class Escalator : Base
{
    public required Spline path;
    public required Node[] platforms;
    public required float speed;

    float offset;
    float travelledDistance;

    protected override void OnBegin() => offset = path.Length / platforms.Length;

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < platforms.Length; i++) platforms[i].Position = path.PointAt(travelledDistance + offset * i);
        travelledDistance += Clock.StepLength * speed;
    }
}

public sealed class EscalatorPlatform : Base;
