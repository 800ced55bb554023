namespace Fenwobble.IdleArcade;

/// <summary>Hangs level from its parent, however the wheel turns.</summary>
public sealed class AttractionFerrisCabin : Base
{
    Quaternion startRotation;

    protected override void OnWake() => startRotation = GetRotation();

    protected override void OnPhysicsStep()
    {
        SetLocalPosition(Vector3.Zero);
        SetRotation(startRotation);
    }
}

/// <summary>Swings between two local rotations, in Euler degrees, and rests at each.</summary>
public sealed class AttractionPendulum : Base
{
    public Vector3 fromRotation;
    public Vector3 toRotation;
    public float delay;
    public float duration;
    public Ease ease;

    protected override void OnEnabled()
    {
        KillSequences();
        SetLocalRotation(fromRotation);
        Sequence(SwingTo(toRotation), Delay(delay), SwingTo(fromRotation), Delay(delay)).Endless();
    }

    Tween SwingTo(Vector3 rotation) => RotateLocal(rotation, duration).Eased(ease);
}

/// <summary>Bounces between two local heights, out of step with its neighbours.</summary>
public sealed class AttractionTrampoline : Base
{
    const float LongestWait = 1;

    public float from;
    public float to;
    public float fromDuration;
    public float toDuration;
    public Ease fromEase;
    public Ease toEase;

    protected override void OnEnabled()
    {
        KillSequences();
        SetLocalPositionY(from);
        DelaySequence(Rng.Range(0, LongestWait), Bounce);
    }

    void Bounce() => Sequence(MoveLocalY(to, toDuration).Eased(toEase), MoveLocalY(from, fromDuration).Eased(fromEase)).Endless();
}

/// <summary>Holds the local pose that it woke with.</summary>
public sealed class PositionRotationFixer : Base
{
    Vector3 startPosition;
    Quaternion startRotation;

    protected override void OnWake() => (startPosition, startRotation) = (GetLocalPosition(), GetLocalRotation());

    protected override void OnFrame()
    {
        SetLocalPosition(startPosition);
        SetLocalRotation(startRotation);
    }
}
