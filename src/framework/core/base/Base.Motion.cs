/*
 * Builds tweens of the node's position, rotation and scale, and leaves starting and owning them to
 * the caller. Names with Local work in the parent's space, as does scale; the other moves and
 * turns are in world space. A single axis of position or scale has its own tween on the node, so
 * overriding Move or Scale does not reach it. A single axis of rotation instead goes through the
 * virtual overload that takes Euler angles.
 */
namespace Marrowkit.Core;

// Nobody owns the tweens that are built here: they are meant to go into Sequence.
public partial class Base
{
    /// <summary>
    /// The bulge is measured in the units of the node's world position.
    /// </summary>
    const int LeastArcBulge = 100;
    const int ArcBulgeLimit = 150;

    public virtual Tween Move(Vector3 endValue, float duration) => Node.TweenPosition(endValue, duration);
    public virtual Tween MoveX(float endValue, float duration) => Node.TweenPosition(Axis.X, endValue, duration);
    public virtual Tween MoveY(float endValue, float duration) => Node.TweenPosition(Axis.Y, endValue, duration);
    public virtual Tween MoveZ(float endValue, float duration) => Node.TweenPosition(Axis.Z, endValue, duration);

    public virtual Tween MoveLocal(Vector3 endValue, float duration) => Node.TweenLocalPosition(endValue, duration);
    public virtual Tween MoveLocalX(float endValue, float duration) => Node.TweenLocalPosition(Axis.X, endValue, duration);
    public virtual Tween MoveLocalY(float endValue, float duration) => Node.TweenLocalPosition(Axis.Y, endValue, duration);
    public virtual Tween MoveLocalZ(float endValue, float duration) => Node.TweenLocalPosition(Axis.Z, endValue, duration);

    public virtual Tween Rotate(Quaternion endValue, float duration) => Node.TweenRotation(endValue, duration);
    public virtual Tween Rotate(Vector3 endValue, float duration) => Node.TweenEuler(endValue, duration);
    /// <summary>
    /// The other two angles are read now, when the tween is built, and become part of its target.
    /// From (10, 20, 0), RotateY to 90 aims at (10, 90, 0), so a turn about X that plays earlier in
    /// the same sequence would be undone by it.
    /// </summary>
    public virtual Tween RotateX(float endValue, float duration) => Rotate(GetEulerRotation() with { X = endValue }, duration);
    public virtual Tween RotateY(float endValue, float duration) => Rotate(GetEulerRotation() with { Y = endValue }, duration);
    public virtual Tween RotateZ(float endValue, float duration) => Rotate(GetEulerRotation() with { Z = endValue }, duration);

    public virtual Tween RotateLocal(Quaternion endValue, float duration) => Node.TweenLocalRotation(endValue, duration);
    public virtual Tween RotateLocal(Vector3 endValue, float duration) => Node.TweenLocalEuler(endValue, duration);
    /// <summary>
    /// As with the world versions, the two angles that are not given are fixed at the moment of the
    /// call.
    /// </summary>
    public virtual Tween RotateLocalX(float endValue, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { X = endValue }, duration);
    public virtual Tween RotateLocalY(float endValue, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { Y = endValue }, duration);
    public virtual Tween RotateLocalZ(float endValue, float duration) =>
        RotateLocal(GetLocalEulerRotation() with { Z = endValue }, duration);

    public virtual Tween Scale(Vector3 endValue, float duration) => Node.TweenScale(endValue, duration);
    /// <summary>
    /// Gives all three axes the same target.
    /// </summary>
    public virtual Tween Scale(float endValue, float duration) => Scale(new Vector3(endValue), duration);
    public virtual Tween ScaleX(float endValue, float duration) => Node.TweenScale(Axis.X, endValue, duration);
    public virtual Tween ScaleY(float endValue, float duration) => Node.TweenScale(Axis.Y, endValue, duration);
    public virtual Tween ScaleZ(float endValue, float duration) => Node.TweenScale(Axis.Z, endValue, duration);

    public virtual Tween MovePath(IReadOnlyList<Vector3> path, float duration) => Node.TweenPath(path, duration);

    /// <summary>Flies to a point of the screen on an arc that bulges to the right, a little differently each time.</summary>
    public virtual Tween MoveCurvedPathUI(Vector3 endValue, float duration)
    {
        // Read when the tween is built and not when it starts, so build it once the node is where
        // the flight begins.
        var start = GetPosition();
        // The midpoint is pushed along world X only. From (0, 0, 0) to (200, 400, 0) with a bulge
        // of 120, the middle is (100, 200, 0) and the control point (220, 200, 0).
        var control = (start + endValue) / 2 + Vector3.UnitX * Rng.Range(LeastArcBulge, ArcBulgeLimit);
        return Node.TweenPath([start, control, endValue], duration);
    }

    /// <summary>
    /// Randomness and snapping are not taken from the settings; they keep the defaults of 90 and
    /// false.
    /// </summary>
    public virtual Tween ShakePosition(ShakeSettings shakeSettings) =>
        ShakePosition(shakeSettings.duration, shakeSettings.strength, shakeSettings.vibrato, fadeOut: shakeSettings.fadeOut);

    public virtual Tween ShakePosition(
        float duration, Vector3 strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        Node.TweenShake(new(strength, vibrato, randomness, snapping, fadeOut), duration);

    /// <summary>
    /// Spreads the one strength over all three axes, z included; pass a vector to keep a shake
    /// flat.
    /// </summary>
    public virtual Tween ShakePosition(
        float duration, float strength, int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        ShakePosition(duration, new Vector3(strength), vibrato, randomness, snapping, fadeOut);
}
