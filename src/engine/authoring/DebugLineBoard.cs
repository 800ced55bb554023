namespace Marrowkit.Engine;

public readonly record struct DebugLine(Vector3 From, Vector3 To, Rgba Colour, bool IgnoresDepth);

/// <summary>Lines that explain the running game to its developer. While the board is off they cost nothing.</summary>
public sealed class DebugLineBoard(FrameClock clock)
{
    /// <summary>Of a line's distance from the camera, so that all look equally thick.</summary>
    const float Thickness = 0.003f;

    readonly List<(DebugLine Line, float Until)> lines = [];
    readonly MeshBatch ribbons = new();

    public bool IsOn { get; set; }

    public IEnumerable<DebugLine> Shown => lines.Select(entry => entry.Line);

    /// <summary>Shows for that many seconds, and at least until the next frame, or the next step if it is drawn in one.</summary>
    public void Line(Vector3 from, Vector3 to, Rgba colour, float duration = 0, bool ignoresDepth = false)
    {
        if (!IsOn) return;
        var until = clock.Time + Math.Max(duration, clock.IsInStep ? clock.StepLength : 0);
        lines.Add((new(from, to, colour, ignoresDepth), until));
    }

    public void Ray(Vector3 from, Vector3 direction, Rgba colour, float duration = 0) =>
        Line(from, from + direction, colour, duration);

    internal void Expire()
    {
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            if (lines[i].Until <= clock.Time) lines.RemoveAt(i);
        }
    }

    internal void Submit(DrawList list)
    {
        var view = list.Viewpoint;
        ribbons.Clear();
        foreach (var (line, _) in lines)
        {
            var (from, to) = line.IgnoresDepth ? BroughtForward(line, view) : (line.From, line.To);
            ribbons.AddLine(from, to, Thickness * Vector3.Distance(view.Position, (from + to) / 2), line.Colour, view);
        }
        ribbons.Submit(list, Material.Unlit);
    }

    // Shrunk towards the eye, a line covers the same pixels, in front of everything else.
    static (Vector3, Vector3) BroughtForward(DebugLine line, in Viewpoint view)
    {
        var front = 2 * view.NearClip;
        var share = front / Math.Max(Math.Min(view.DepthOf(line.From), view.DepthOf(line.To)), front);
        return (Vector3.Lerp(view.Position, line.From, share), Vector3.Lerp(view.Position, line.To, share));
    }
}
