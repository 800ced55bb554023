namespace Marrowkit.Engine;

/// <summary>A point that a spline runs through, with the offsets from it of the control points before and after.</summary>
public readonly record struct SplineAnchor(Vector3 Point, Vector3 Before = default, Vector3 After = default);

public sealed partial class Spline
{
    const int FewestAnchors = 2;
    const float DefaultHalfLength = 2;

    /// <summary>An automatic control point lies this share of the way to the neighbouring anchor.</summary>
    const float ControlReach = 0.36f;

    readonly List<SplineAnchor> anchors = [];

    public Spline() => Reset();

    public Spline(params IEnumerable<Vector3> points) : this(points.Select(point => new SplineAnchor(point))) =>
        HasAutomaticControls = true;

    /// <summary>With control points as given. Anchors that have none are joined by straight lines.</summary>
    public Spline(IEnumerable<SplineAnchor> anchors)
    {
        this.anchors.AddRange(anchors);
        if (this.anchors.Count < FewestAnchors) throw new ArgumentException("A spline needs two points.");
    }

    /// <summary>Raised after every edit.</summary>
    public event Action? Updated;

    public IReadOnlyList<SplineAnchor> Anchors => anchors;
    public bool IsClosed { get; set => Change(ref field, value); }

    /// <summary>A flat spline lies in its node's xy plane, and so do its normals.</summary>
    public bool IsFlat { get; set => Change(ref field, value); }

    /// <summary>Whether the control points are placed so that the spline runs smoothly.</summary>
    public bool HasAutomaticControls { get; set => Change(ref field, value); }

    /// <summary>Degrees that the normals are turned around the spline: at 0 they start out to its right, at 90 upwards.</summary>
    public float NormalAngle { get; set => Change(ref field, value); } = 90;

    /// <summary>Leaves one short open segment along x, not flat.</summary>
    public void Reset(Vector3 centre = default)
    {
        anchors.Clear();
        anchors.AddRange(new(centre - Vector3.UnitX * DefaultHalfLength), new(centre + Vector3.UnitX * DefaultHalfLength));
        IsClosed = IsFlat = false;
        Revise();
    }

    public void AddSegment(Vector3 endPoint)
    {
        anchors.Add(new(endPoint));
        Revise();
    }

    /// <summary>Removes the anchor that starts the segment. The last segment cannot be removed.</summary>
    public void RemoveSegment(int index)
    {
        if (anchors.Count == FewestAnchors) return;
        anchors.RemoveAt(index);
        Revise();
    }

    IEnumerable<BezierSegment> Segments()
    {
        var plane = IsFlat ? new Vector3(1, 1, 0) : Vector3.One;
        for (var i = 0; i < anchors.Count - (IsClosed ? 0 : 1); i++)
        {
            var (from, to) = (Controlled(i), Controlled((i + 1) % anchors.Count));
            var (start, end) = (from.Point * plane, to.Point * plane);
            yield return new(start, start + from.After * plane, end + to.Before * plane, end);
        }
    }

    SplineAnchor Controlled(int index)
    {
        if (!HasAutomaticControls) return anchors[index];

        var point = anchors[index].Point;
        var (back, ahead) = (Neighbour(index - 1) - point, Neighbour(index + 1) - point);
        var heading = (ahead.Normalized - back.Normalized).Normalized * ControlReach;
        return new(point, -heading * back.Length(), heading * ahead.Length());
    }

    Vector3 Neighbour(int index) =>
        anchors[IsClosed ? (index + anchors.Count) % anchors.Count : Math.Clamp(index, 0, anchors.Count - 1)].Point;

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Revise();
    }

    void Revise()
    {
        samples = null;
        Updated?.Invoke();
    }
}
