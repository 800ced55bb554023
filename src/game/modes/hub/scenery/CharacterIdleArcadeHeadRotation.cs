namespace Fenwobble.IdleArcade;

/// <summary>Rolls a head like a ball while it is moved, and sets it upright when it stops.</summary>
public sealed class CharacterIdleArcadeHeadRotation : Base
{
    const float LeastMove = 0.05f;
    const float RightingTime = 0.3f;

    public float radius = 0.5f;

    Vector3 previousPosition;
    bool isStopped;
    Quaternion stopRotation;
    float stoppedFor;

    protected override void OnEnabled()
    {
        previousPosition = GetPosition();
        SetLocalRotation(stopRotation = Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(previousPosition, GetPosition());
        if (distance < LeastMove) TurnUpright();
        else Roll(distance);
    }

    // Not a tween: a slow head stops and starts every few frames, and would make a new one each time.
    void TurnUpright()
    {
        if (!isStopped) (isStopped, stopRotation, stoppedFor) = (true, GetLocalRotation(), 0);
        stoppedFor += Clock.DeltaTime;
        SetLocalRotation(Quaternion.Slerp(stopRotation, Quaternion.Identity, Maths.Clamp01(stoppedFor / RightingTime)));
    }

    void Roll(float distance)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, distance / radius % MathF.Tau);
        SetLocalRotation(Quaternion.Normalize(GetLocalRotation() * turn));
        (isStopped, previousPosition) = (false, GetPosition());
    }
}
