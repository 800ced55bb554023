namespace Fenwobble.Content;

/// <summary>One tooth and its twin on the other side of the mouth.</summary>
public readonly record struct Tooth(float Turn, float Width, float Length, bool IsPointed = false);

public sealed record Teeth(Tooth[] Upper, Tooth[] Lower)
{
    public static readonly Teeth None = new([], []);
    public static readonly Teeth Buck =
        new([new(10.5f, 0.14f, 0.135f), new(31, 0.12f, 0.07f)], Row(0.1f, 0.09f)[..2]);
    public static readonly Teeth Even = new(Row(0.125f, 0.1f), Row(0.1f, 0.09f)[..2]);
    public static readonly Teeth Fangs =
        new([new(8, 0.12f, 0.09f), new(26, 0.14f, 0.22f, true)], [new(20, 0.11f, 0.13f, true)]);
    public static readonly Teeth Tusks = new(Row(0.12f, 0.08f)[..2], [new(30, 0.16f, 0.3f, true)]);
    public static readonly Teeth Jagged = new(Row(0.14f, 0.17f, true), Row(0.12f, 0.14f, true));

    /// <summary>How far behind the lips the teeth stand.</summary>
    const float Recess = 0.035f;

    public Rgba Colour { get; init; } = Rgba.White;

    /// <summary>The upper teeth grow as the mouth opens, to be seen from afar.</summary>
    internal Model OnCrown(float opening) => Set(Upper, Skull.UpperLip, _ => -(1 + 0.9f * opening));

    /// <summary>Of the lower ones, only the pointed show in a shut mouth.</summary>
    internal Model OnJaw(float opening) =>
        Set(Lower, Skull.LowerLip, tooth => Maths.Lerp(tooth.IsPointed ? 0.8f : 0.01f, 2, opening));

    static Tooth[] Row(float width, float length, bool isPointed = false) =>
        [new(9, width, length, isPointed), new(27, width, length, isPointed), new(44, width * 0.85f, length * 0.7f, isPointed)];

    Model Set(Tooth[] teeth, Func<float, float> lip, Func<Tooth, float> growth) => new Model
    {
        teeth.Select(tooth => Shape(tooth).Scaled(tooth.Width, tooth.Length * growth(tooth), 0.03f).Turned(y: -tooth.Turn)
            .At(Skull.Spot(tooth.Turn, lip(tooth.Turn), -Recess))),
    }.Mirrored();

    Model Shape(Tooth tooth) => tooth.IsPointed
        ? Shapes.Lathe(Outlines.Of((0.5f, -0.1f), (0.4f, 0.5f), (0, 1)), Colour, 6)
        : Shapes.Extrusion(Outlines.Symmetric((0.5f, -0.1f), (0.5f, 0.8f), (0.3f, 1)), 1, Colour)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.Z) < 0.5f, Colour.Darker(0.25f));
}
