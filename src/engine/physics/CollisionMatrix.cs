namespace Marrowkit.Engine;

/// <summary>Which layers meet, as solids and as zones. Every pair does until it is told not to.</summary>
public sealed class CollisionMatrix
{
    readonly LayerMask[] ignored = new LayerMask[32];

    public CollisionMatrix Ignore(Layer first, Layer second)
    {
        ignored[first.Index] |= second;
        ignored[second.Index] |= first;
        return this;
    }

    public bool Collides(Layer first, Layer second) => !ignored[first.Index].Contains(second);
}
