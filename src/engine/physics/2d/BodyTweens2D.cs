namespace Marrowkit.Engine;

/// <summary>Tweens that move a body through the physics. A sequence that holds one should advance in the step.</summary>
public static class BodyTweens2D
{
    extension(Body2D body)
    {
        public Tween TweenMove(Vector2 end, float duration) =>
            Tweens.To(() => body.Position, body.MoveTo, end, duration).BoundTo(body.Node).UpdatedIn(UpdateType.Step);

        /// <summary>Goes the short way round.</summary>
        public Tween TweenTurn(float end, float duration) => Tweens
            .To(() => end - Maths.DeltaAngle(body.Rotation, end), body.TurnTo, end, duration)
            .BoundTo(body.Node).UpdatedIn(UpdateType.Step);
    }
}
