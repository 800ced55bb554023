/*
 * Builds the glove that follows a head and animates its walk. WithWalkingHand attaches the hand to
 * the head, Build joins the palm and two fingers with the components that follow, animate and
 * remove it, and Trot moves the nodes that Build captured. The meshes are baked once and shared by
 * all hands.
 */
namespace Fenwobble.Content;

/// <summary>An enchanted glove that trots after its owner on two fingers.</summary>
public static class WalkingHand
{
    /// <summary>
    /// A finger reaches 0.43 + 0.095 = 0.525 below its joint, so at this height its tip just
    /// touches the ground.
    /// </summary>
    const float KnuckleHeight = 0.52f;
    const float StrideDegrees = 38;

    static readonly Rgba Glove = Rgba.Hex(0xFFFBF2);
    static readonly Rgba Cuff = Rgba.Hex(0x7A4DE0);
    /// <summary>
    /// BuildPalm reads Glove and Cuff, so those fields must stay above this one.
    /// </summary>
    static readonly Mesh Palm = BuildPalm().Bake();

    /// <summary>
    /// The joint is at the origin, so turning the node swings the finger from the knuckle.
    /// </summary>
    static readonly Mesh Finger = new Model
    {
        Shapes.Tube(Outlines.Smooth([new(0, 0.08f, 0), new(0.06f, -0.2f, 0), new(0, -0.43f, 0)]), 0.085f, Glove, 8),
        Shapes.Ellipsoid(0.12f, 0.095f, 0.1f, Glove, 8).At(0.02f, -0.43f),
    }.Bake();

    /// <summary>
    /// The hand starts inactive, and its owner component holds the reference to it.
    /// </summary>
    public static Node WithWalkingHand(this Node head) =>
        head.Holding(Build().Inactive().As(out var hand)).With(new TuesdayHandOwner { hand = hand });

    static Node Build() => new("Walking hand")
    {
        new Node("Body")
        {
            new MeshView(Palm),
            new Node("Forefinger", 0.1f, 0, -0.03f) { new MeshView(Finger) }.As(out var fore),
            new Node("Middle finger", -0.05f, 0, 0.05f) { new MeshView(Finger) }.As(out var middle),
            new BlobShadow { Radius = 0.5f, GroundLayers = PhysicsLayers.Ground },
        }.As(out var body),
        new Animator(Trot(body, fore, middle)),
        new TuesdayHandPlayerFollower
        {
            offsetToCharacter = 1.3f,
            rotationOffset = new(0, 12, 0),
            movementLerp = 9,
            raycastRadius = 0.3f,
            raycastPositionY = 60,
            layerMask = PhysicsLayers.Ground,
        },
        new TuesdayHandAnimator { movementDeltaPerMaxAnimatorRunValue = 0.07f, animatorLerp = 10 },
        new TuesdayHandDestroyer(),
    };

    static AnimationClip Trot(Node body, Node fore, Node middle) => new("Trot", 0.42f)
    {
        Loops = true,
        Speed = TuesdayHandAnimator.RunHash,
        Pose = (progress, animator) =>
        {
            // The run value scales the stride: at 0.5 the fingers reach 19 degrees, at 0 they
            // stand still. A negative value counts as its size.
            var swing = MathF.Sin(progress * MathF.Tau) * Maths.Clamp01(Math.Abs(animator.GetFloat(TuesdayHandAnimator.RunHash)));
            fore.LocalEuler = new(0, 0, swing * StrideDegrees);
            middle.LocalEuler = new(0, 0, -swing * StrideDegrees);
            // The square is the same for either direction of swing, so the body dips twice in a
            // cycle, by up to 0.07.
            body.LocalPosition = new(0, KnuckleHeight - 0.07f * swing * swing, 0);
        },
    };

    /// <summary>
    /// The three ink lines lie at x -0.13, -0.04 and 0.05, centred on the palm at -0.04.
    /// </summary>
    static Model BuildPalm() => new Model
    {
        Shapes.Ellipsoid(0.29f, 0.3f, 0.17f, Glove).At(-0.04f, 0.22f),
        Shapes.Capsule(0.08f, 0.34f, Glove, 8).Turned(z: -42).At(-0.24f, -0.01f),
        Shapes.Capsule(0.07f, 0.3f, Glove, 8).Turned(z: -72).At(-0.34f, 0.13f),
        Shapes.Capsule(0.085f, 0.4f, Glove, 8).Turned(z: -70).At(0.32f, 0.25f),
        Shapes.Capsule(0.016f, 0.2f, Palette.Ink, 4).At(-0.13f, 0.22f, -0.16f).Repeated(3, x: 0.09f),
        Shapes.Cone(0.16f, 0.24f, Cuff, 10, topRadius: 0.25f).At(-0.04f, 0.46f),
        Shapes.Torus(0.17f, 0.045f, Glove, 10, 5).At(-0.04f, 0.47f),
    }.Turned(z: 8);
}
