namespace Marrowkit.Engine;

/// <summary>Something drawn to explain the scene, in world space.</summary>
public abstract record Mark(Rgba Colour);

public sealed record LineMark(Vector3 From, Vector3 To, Rgba Colour) : Mark(Colour);

public sealed record SphereMark(Vector3 Centre, float Radius, Rgba Colour) : Mark(Colour);

public sealed record TextMark(Vector3 Position, string Text, Rgba Colour) : Mark(Colour);

/// <summary>What a component's scene-view hook draws with. Outside that hook it draws nothing.</summary>
public sealed class SceneSketch
{
    List<Mark>? marks;

    /// <summary>The colour of the marks that follow. Each hook starts with white.</summary>
    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>Whether the component that is drawing is the selected one.</summary>
    public bool IsSelected { get; private set; }

    public void Line(Vector3 from, Vector3 to) => marks?.Add(new LineMark(from, to, Colour));

    public void Ray(Vector3 from, Vector3 direction) => Line(from, from + direction);

    public void Sphere(Vector3 centre, float radius) => marks?.Add(new SphereMark(centre, radius, Colour));

    public void Text(Vector3 position, string text) => marks?.Add(new TextMark(position, text, Colour));

    internal List<Mark> Record(Action draw, bool isSelected)
    {
        (marks, Colour, IsSelected) = ([], Rgba.White, isSelected);
        try
        {
            draw();
            return marks;
        }
        finally
        {
            marks = null;
        }
    }
}
