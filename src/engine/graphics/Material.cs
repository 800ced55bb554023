namespace Marrowkit.Engine;

public enum Shading
{
    /// <summary>Two tones of light, a rim and a highlight.</summary>
    Toon,

    Unlit,

    /// <summary>From the bottom colour to the top colour along the texture's v. Never fogged.</summary>
    Gradient,
}

/// <summary>How a surface looks: a kind of shading, and values kept by <see cref="PropertyId"/>.</summary>
public sealed class Material
{
    /// <summary>Shows a mesh in its own vertex colours. Shared by everyone: never change it.</summary>
    public static readonly Material Toon = new();

    /// <inheritdoc cref="Toon"/>
    public static readonly Material Unlit = new() { Shading = Shading.Unlit };

    readonly Dictionary<PropertyId, Vector4> values = [];
    readonly Dictionary<PropertyId, Picture?> textures = [];

    public Material() { }

    public Material(Rgba colour) => Colour = colour;

    public Material(Material original)
    {
        (values, textures) = (new(original.values), new(original.textures));
        (Shading, HasFog) = (original.Shading, original.HasFog);
        (IsTransparent, IsTwoSided) = (original.IsTransparent, original.IsTwoSided);
    }

    public Shading Shading { get; init; }

    /// <summary>Honours the alpha of vertex colours and textures. A main colour that is not opaque has the same effect.</summary>
    public bool IsTransparent { get; init; }

    public bool IsTwoSided { get; init; }
    public bool HasFog { get; init; } = true;

    public Rgba Colour { get => GetColour(PropertyId.Colour); set => SetColour(PropertyId.Colour, value); }
    public Rgba ShadowColour { get => GetColour(PropertyId.ShadowColour); set => SetColour(PropertyId.ShadowColour, value); }
    public Rgba RimColour { get => GetColour(PropertyId.RimColour); set => SetColour(PropertyId.RimColour, value); }

    public Rgba SpecularColour
    {
        get => GetColour(PropertyId.SpecularColour);
        set => SetColour(PropertyId.SpecularColour, value);
    }

    public Picture? Texture { get => GetTexture(PropertyId.MainTexture); set => SetTexture(PropertyId.MainTexture, value); }
    public Vector2 Tiling { get => GetTiling(PropertyId.MainTexture); set => SetTiling(PropertyId.MainTexture, value); }
    public Vector2 Offset { get => GetOffset(PropertyId.MainTexture); set => SetOffset(PropertyId.MainTexture, value); }

    public static Material Gradient(Rgba top, Rgba bottom)
    {
        var gradient = new Material { Shading = Shading.Gradient, HasFog = false };
        gradient.SetColour(PropertyId.TopColour, top);
        gradient.SetColour(PropertyId.BottomColour, bottom);
        return gradient;
    }

    public Vector4 GetVector(PropertyId id) => values.GetValueOrDefault(id, id.Unset);

    public void SetVector(PropertyId id, Vector4 value) => values[id] = value;

    public Rgba GetColour(PropertyId id) => Rgba.From(GetVector(id));

    public void SetColour(PropertyId id, Rgba colour) => SetVector(id, colour.ToVector());

    public float GetFloat(PropertyId id) => GetVector(id).X;

    public void SetFloat(PropertyId id, float value) => SetVector(id, new(value));

    public Picture? GetTexture(PropertyId id) => textures.GetValueOrDefault(id);

    public void SetTexture(PropertyId id, Picture? picture) => textures[id] = picture;

    public Vector2 GetTiling(PropertyId texture) => GetVector(texture).AsVector2();

    public void SetTiling(PropertyId texture, Vector2 tiling) =>
        SetVector(texture, GetVector(texture) with { X = tiling.X, Y = tiling.Y });

    public Vector2 GetOffset(PropertyId texture) => new(GetVector(texture).Z, GetVector(texture).W);

    public void SetOffset(PropertyId texture, Vector2 offset) =>
        SetVector(texture, GetVector(texture) with { Z = offset.X, W = offset.Y });
}
