using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Marrowkit.Engine;

/// <summary>Ties the body on its node to another, as they stand in its first step. The two do not collide.</summary>
public abstract class Joint2D : Component
{
    Joint? joint;
    Body? post;
    Pose2D postInParent;

    /// <summary>Left out, the body is tied to the world, at a place that moves along with the node's parent.</summary>
    public Body2D? Connected { get; init; }

    protected override void OnEnabled() => Physics2D.Joints.Add(this);

    protected override void OnDisabled()
    {
        Physics2D.Joints.Remove(this);
        joint?.World?.Remove(joint);
        post?.World?.Remove(post);
    }

    /// <summary>Where the world holds a body that is now at <paramref name="body"/>.</summary>
    private protected virtual Pose2D PostFor(Pose2D body) => body;

    private protected abstract Joint Create(Body own, Body other);

    /// <summary>Hands the present settings to the library's joint, before every step.</summary>
    private protected virtual void Configure(Joint solved) { }

    internal void BeforeSolve()
    {
        if (Node.Find<Body2D>() is not { IsRunning: true } body || Connected is { IsRunning: false }) return;

        if (Connected is null) PlacePost();
        joint ??= Create(body.Mount.Solved, Connected?.Mount.Solved ?? post!);
        if (joint.World is null) Physics2D.Solver.Add(joint);
        Configure(joint);
    }

    void PlacePost()
    {
        var parentAngle = Node.Parent is { } parent ? Pose2D.AngleOf(parent.Rotation) : 0;
        if (post is null)
        {
            var start = PostFor(Pose2D.Of(Node));
            var local = Node.Parent?.ToLocal(start.Position.AtDepth(Node.Position.Z)).XY ?? start.Position;
            (post, postInParent) = (new() { Rotation = start.Angle }, new(local, start.Angle - parentAngle));
        }
        if (post.World is null) Physics2D.Solver.Add(post);

        var place = postInParent.Position.AtDepth(Node.LocalPosition.Z);
        var position = (Node.Parent?.ToWorld(place) ?? place).XY.ToAether();
        var turn = (postInParent.Angle + parentAngle - post.Rotation).WithinHalfTurn();
        post.SetTransformIgnoreContacts(ref position, post.Rotation + turn);
    }
}
