namespace Marrowkit.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Which way a tween of Euler angles goes round.</summary>
public enum Turning
{
    Shortest,

    /// <summary>To the very number given: from 0 to 540 is a turn and a half.</summary>
    Beyond360,
}

/// <summary>Tweens of a node's pose. One that moves along one axis leaves the other two free for others to change.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tweens.To(() => node.Position, value => node.Position = value, end, duration).BoundTo(node);

        public Tween TweenPosition(Axis axis, float end, float duration) =>
            AlongAxis(() => node.Position, value => node.Position = value, axis, end, duration).BoundTo(node);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(() => node.LocalPosition, value => node.LocalPosition = value, end, duration).BoundTo(node);

        public Tween TweenLocalPosition(Axis axis, float end, float duration) =>
            AlongAxis(() => node.LocalPosition, value => node.LocalPosition = value, axis, end, duration).BoundTo(node);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => node.LocalScale, value => node.LocalScale = value, end, duration).BoundTo(node);

        public Tween TweenScale(Axis axis, float end, float duration) =>
            AlongAxis(() => node.LocalScale, value => node.LocalScale = value, axis, end, duration).BoundTo(node);

        public Tween TweenRotation(Quaternion end, float duration) =>
            Tweens.To(() => node.Rotation, value => node.Rotation = value, end, duration).BoundTo(node);

        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            Tweens.To(() => node.LocalRotation, value => node.LocalRotation = value, end, duration).BoundTo(node);

        public Tween TweenEuler(Vector3 end, float duration, Turning turning = Turning.Shortest) =>
            Turn(() => node.Euler, value => node.Euler = value, end, duration, turning).BoundTo(node);

        public Tween TweenLocalEuler(Vector3 end, float duration, Turning turning = Turning.Shortest) =>
            Turn(() => node.LocalEuler, value => node.LocalEuler = value, end, duration, turning).BoundTo(node);

        /// <summary>From where the node is through world points, on a smooth line and at an even speed.</summary>
        /// <param name="resolution">In how many pieces each stretch is measured.</param>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, int resolution = 10)
        {
            Vector3[] waypoints = [.. points];
            return new ValueTween(duration, () =>
            {
                var path = new CatmullRomPath([node.Position, .. waypoints], resolution);
                return t => node.Position = path.PointAt(t);
            }).BoundTo(node);
        }

        /// <summary>Shakes the local position, and ends where it began.</summary>
        public Tween TweenShake(Shake shake, float duration) => new ValueTween(duration, () =>
        {
            var (rest, offsets) = (node.LocalPosition, shake.RollOffsets());
            return t => node.LocalPosition = rest + shake.OffsetAt(offsets, t);
        }).BoundTo(node);
    }

    static Tween AlongAxis(Func<Vector3> read, Action<Vector3> write, Axis axis, float end, float duration) =>
        Tweens.To(() => read()[(int)axis], value => write(read().WithElement((int)axis, value)), end, duration);

    static Tween Turn(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration, Turning turning) =>
        TweenRunner.To(read, write, end, duration, turning == Turning.Shortest ? BlendAngles : Vector3.Lerp);

    static Vector3 BlendAngles(Vector3 from, Vector3 to, float t) =>
        from + t * new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
}
