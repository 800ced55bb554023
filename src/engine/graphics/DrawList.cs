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

    /// <summary>What lies outside the viewpoint's view is left out.</summary>
    bool IsCulling { get; set; }

    public ref readonly DrawCall this[int place] => ref CollectionsMarshal.AsSpan(calls)[ranks[place].Index];

    /// <param name="isCulling">Leaves out what the camera cannot see, unless the whole scene is drawn in this frame.</param>
    public void Collect(Camera camera, bool isCulling = true)
    {
        Start(camera.Viewpoint, camera.HasFog && Atmosphere.IsFogEnabled, isCulling && !World.Current.Sights.IsWholeSceneWanted);
        foreach (var view in World.Current.Sights.Views)
        {
            if (camera.CullingMask.Contains(view.Node.Layer)) view.Submit(this);
        }
        DebugLines.Submit(this);
        if (camera.Backdrop == Backdrop.Sky) Add(new(Mesh.Quad, Atmosphere.Sky, Viewpoint.BackWall), Mesh.Quad.Bounds);
        ranks.Sort();
    }

    /// <summary>Collects views that need not be alive.</summary>
    public void Collect(in Viewpoint viewpoint, IEnumerable<View> views, bool isFoggy = false, bool isCulling = true)
    {
        Start(viewpoint, isFoggy, isCulling);
        foreach (var view in views) view.Submit(this);
        ranks.Sort();
    }

    internal void Add(in DrawCall call, in Bounds localBounds)
    {
        var bounds = localBounds.Transformed(call.Matrix);
        if (call.Mesh.Indices.Length == 0 || IsCulling && !Viewpoint.Sees(bounds) || call.Colour.A <= 0) return;

        var depth = Viewpoint.DepthOf(bounds.Centre);
        if (call.IsTransparent) ranks.Add(new(true, call.SortingOrder, -depth, calls.Count));
        else
        {
            ranks.Add(new(false, 0, depth, calls.Count));
            OpaqueCount++;
        }
        calls.Add(call);
    }

    void Start(in Viewpoint viewpoint, bool isFoggy, bool isCulling)
    {
        (Viewpoint, IsFoggy, IsCulling, OpaqueCount) = (viewpoint, isFoggy, isCulling, 0);
        calls.Clear();
        ranks.Clear();
    }

    readonly record struct Rank(bool IsTransparent, int Order, float Depth, int Index) : IComparable<Rank>
    {
        public int CompareTo(Rank other) =>
            (IsTransparent, Order, Depth, Index).CompareTo((other.IsTransparent, other.Order, other.Depth, other.Index));
    }
}
