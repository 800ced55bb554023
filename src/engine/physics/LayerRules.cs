namespace Marrowkit.Engine;

/// <summary>Which layers touch each other, in 2D and 3D alike. At first all do.</summary>
public sealed class LayerRules
{
    readonly LayerMask[] ignored = new LayerMask[32];

    public void Ignore(Layer first, Layer second)
    {
        ignored[first.Index] |= second;
        ignored[second.Index] |= first;
    }

    public bool Meet(Layer first, Layer second) => !ignored[first.Index].Contains(second);
}
