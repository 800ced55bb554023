namespace Fenwobble.Content;

/// <summary>The recipe for a head. Its pieces are modelled in place on the shut <see cref="Skull"/>.</summary>
public sealed record HeadDesign(Rgba Skin)
{
    /// <summary>The skin of the jaw.</summary>
    public Rgba Chin { get; init; } = Skin;

    /// <summary>The colour that the cheeks take where they are stretched most.</summary>
    public Rgba Flush { get; init; } = Rgba.Lerp(Skin, Rgba.Hex(0xFF6F7D), 0.4f);

    public Rgba Lips { get; init; } = Rgba.Lerp(Skin, Rgba.Hex(0xD8384F), 0.5f);
    public float LipThickness { get; init; } = 0.03f;
    public Rgba Throat { get; init; } = Rgba.Hex(0x8E1638);
    public Rgba Tongue { get; init; } = Rgba.Hex(0xFF6B8B);

    /// <summary>Null for a face behind goggles or a visor.</summary>
    public Eyes? Eyes { get; init; } = new();

    public Teeth Teeth { get; init; } = Teeth.Buck;

    /// <summary>One of the <see cref="Voices"/>.</summary>
    public Template Voice { get; init; } = Voices.Holler;

    /// <summary>Paints or reshapes the bare skin of crown and jaw: stripes, masks, a pointed scalp.</summary>
    public Func<Model, Model> Markings { get; init; } = skin => skin;

    /// <summary>What rides on the upper half: noses, ears, horns, glasses.</summary>
    public Model Crown { get; init; } = [];

    /// <summary>What rides on the lower half: beards, collars, bow ties.</summary>
    public Model Jaw { get; init; } = [];

    /// <summary>What stands on end as the mouth opens: tufts, feelers, long ears.</summary>
    public Model Hair { get; init; } = [];

    /// <summary>What jumps off the head as the mouth opens.</summary>
    public Model Hat { get; init; } = [];

    /// <summary>All but tongue and pupils, with the same triangles at every opening from 0 to 1.</summary>
    internal Model Build(float opening) => new()
    {
        Markings(Skull.Jaw(Chin)),
        Jaw,
        Teeth.OnJaw(opening),
        new Mouth(this, opening).Build(),
        new Model
        {
            Markings(Skull.Crown(Skin)),
            Crown,
            Teeth.OnCrown(opening),
            Eyes?.Build(opening) ?? [],
            Hair.At(0, -Skull.Radius * 0.8f).Scaled(1, 1 + 0.8f * opening).At(0, Skull.Radius * 0.8f),
            Hat.Turned(x: 12 * opening).At(0, 0.4f * opening),
        }.At(0, opening * Skull.Gape),
    };
}
