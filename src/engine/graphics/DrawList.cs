using System.Runtime.InteropServices;

namespace Marrowkit.Engine;

/// <summary>What one camera sees, in order: the opaque from near to far, then the transparent from far to near.</summary>
public sealed class DrawList
{
    readonly List<DrawCall> calls = [];
    readonly List<Rank> ranks = [];

    public Viewpoint Viewpoint { get; private set; }
    public bool IsFoggy { get; private set; }
    public int Count => calls.Count;
    public int OpaqueCount { get; private set; }

    public ref readonly DrawCall this[int place] => ref CollectionsMarshal.AsSpan(calls)[ranks[place].Index];

    public void Collect(Camera camera)
    {
        Start(camera.Viewpoint, camera.HasFog && Atmosphere.IsFogEnabled);
        foreach (var view in World.Current.Sights.Views)
        {
            if (camera.CullingMask.Contains(view.Node.Layer)) view.Submit(this);
        }
        DebugLines.Submit(this);
        if (camera.Backdrop == Backdrop.Sky) Add(new(Mesh.Quad, Atmosphere.Sky, Viewpoint.BackWall), Mesh.Quad.Bounds);
        ranks.Sort();
    }

    /// <summary>Collects views that need not be alive.</summary>
    public void Collect(in Viewpoint viewpoint, IEnumerable<View> views)
    {
        Start(viewpoint, isFoggy: false);
        foreach (var view in views) view.Submit(this);
        ranks.Sort();
    }

    internal void Add(in DrawCall call, in Bounds localBounds)
    {
        var bounds = localBounds.Transformed(call.Matrix);
        if (call.Mesh.Indices.Length == 0 || !Viewpoint.Sees(bounds) || call.Colour.A <= 0) return;

        var depth = Viewpoint.DepthOf(bounds.Centre);
        if (call.IsTransparent) ranks.Add(new(true, call.SortingOrder, -depth, calls.Count));
        else
        {
            ranks.Add(new(false, 0, depth, calls.Count));
            OpaqueCount++;
        }
        calls.Add(call);
    }

    void Start(in Viewpoint viewpoint, bool isFoggy)
    {
        (Viewpoint, IsFoggy, OpaqueCount) = (viewpoint, isFoggy, 0);
        calls.Clear();
        ranks.Clear();
    }

    readonly record struct Rank(bool IsTransparent, int Order, float Depth, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            (IsTransparent, Order, Depth, Index).CompareTo((other.IsTransparent, other.Order, other.Depth, other.Index));
    }
}
