namespace Fenwobble;

/// <summary>A piece of a skin that follows the mouth of the head it hangs below.</summary>
public abstract class HeadVisual : Base
{
    protected IPhysicsHead physicsHead = null!;

    protected float OpenProgress => Maths.Clamp01(physicsHead.GetOpenMouseProgress());

    protected override void OnWake() => physicsHead = Node.GetAbove<IPhysicsHead>();
}

/// <summary>Stretches the mesh by the real gap between the halves, and lifts <see cref="bone"/> with the upper one.</summary>
public sealed class VisualHead : HeadVisual
{
    /// <summary>Blend weight, in percent, for each unit of gap.</summary>
    public float blendShapeWeightDistanceUnit = 48;
    public Base? bone;

    float boneStartPositionY;
    MeshView skinRenderer = null!;

    protected override void OnWake()
    {
        base.OnWake();
        skinRenderer = Node.Get<MeshView>();
        boneStartPositionY = bone?.GetLocalPositionY() ?? 0;
    }

    protected override void OnPhysicsSolved()
    {
        var gap = physicsHead.GetOpenMouseSize();
        skinRenderer.SetBlendWeight(0, gap * blendShapeWeightDistanceUnit);
        bone?.SetLocalPositionY(boneStartPositionY + gap);
    }
}

/// <summary>Slides the texture as the mouth opens.</summary>
public sealed class VisualHeadMaterial : HeadVisual
{
    public Vector2 fromOffset;
    public Vector2 toOffset;

    MeshView skinRenderer = null!;

    protected override void OnWake()
    {
        base.OnWake();
        skinRenderer = Node.Get<MeshView>();
    }

    protected override void OnFrame() =>
        skinRenderer.Material.SetOffset(MarrowkitMainTexturePropertyID, Maths.Lerp(fromOffset, toOffset, OpenProgress));
}

/// <summary>Raises pieces as the mouth opens. All of them take the first one's x and z.</summary>
public sealed class VisualHeadPosition : HeadVisual
{
    public float closeMousePositionY;
    public float openMousePositionY;
    public Node[] transforms = [];

    protected override void OnFrame()
    {
        var y = Maths.Lerp(closeMousePositionY, openMousePositionY, OpenProgress);
        foreach (var piece in transforms) piece.LocalPosition = transforms[0].LocalPosition with { Y = y };
    }
}
