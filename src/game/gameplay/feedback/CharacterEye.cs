namespace Fenwobble;

/// <summary>Keeps looking the same way while the head rolls.</summary>
public sealed class CharacterEye : Base
{
    Quaternion rotation;

    // A skin can be put on in mid-roll, so the roll is taken out of the way that the eye wakes looking.
    protected override void OnWake() =>
        rotation = Quaternion.Conjugate(Node.FindAbove<Body2D>()?.Node.Rotation ?? Quaternion.Identity) * GetRotation();

    protected override void OnPhysicsSolved() => SetRotation(rotation);
}
