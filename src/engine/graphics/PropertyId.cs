using System.Collections.Concurrent;

namespace Marrowkit.Engine;

/// <summary>Names a value of a <see cref="Material"/>. Any name will do; these are the ones that drawing honours.</summary>
public sealed class PropertyId
{
    static readonly ConcurrentDictionary<string, PropertyId> ByName = [];

    /// <summary>Multiplies the vertex colours.</summary>
    public static readonly PropertyId Colour = Define("_Color", Rgba.White.ToVector());

    /// <summary>A second multiplier, for effects that must leave the main colour alone.</summary>
    public static readonly PropertyId SkinColour = Define("_SkinColor", Rgba.White.ToVector());

    /// <summary>Tints the side that faces away from the light.</summary>
    public static readonly PropertyId ShadowColour = Define("_ShadowColor", Rgba.Hex(0xC8BAE2).ToVector());

    /// <summary>Its alpha is the rim's strength.</summary>
    public static readonly PropertyId RimColour = Define("_RimColor", new(1, 1, 1, 0.26f));

    /// <summary>Its alpha is the highlight's strength.</summary>
    public static readonly PropertyId SpecularColour = Define("_SpecularColor", new(1, 1, 1, 0.35f));

    public static readonly PropertyId MainTexture = Define("_MainTex", new(1, 1, 0, 0));

    /// <summary>Takes the main texture's place as <see cref="OverrideTextureBlend"/> goes from 0 to 1.</summary>
    public static readonly PropertyId OverrideTexture = Define("_OverrideMainTex", new(1, 1, 0, 0));
    public static readonly PropertyId OverrideTextureBlend = Named("_OverrideMainColorsLerp");

    /// <summary>Takes the place of the lit colour as <see cref="OverrideColourBlend"/> goes from 0 to 1.</summary>
    public static readonly PropertyId OverrideColour = Define("_OverrideColor", Rgba.White.ToVector());
    public static readonly PropertyId OverrideColourBlend = Named("_OverrideColorLerp");

    /// <summary>Points at the light. Zero leaves it to the <see cref="Weather"/>.</summary>
    public static readonly PropertyId LightDirection = Named("_CustomLightDirection");

    public static readonly PropertyId TopColour = Define("_ColorTop", Rgba.Hex(0x5AB4FF).ToVector());
    public static readonly PropertyId BottomColour = Define("_ColorBot", Rgba.Hex(0xDDF3FF).ToVector());

    /// <summary>The share of a gradient's height, at its top, that is all top colour.</summary>
    public static readonly PropertyId TopOffset = Named("_ColorTopOffset");

    /// <summary>The share of a gradient's height, at its bottom, that is all bottom colour.</summary>
    public static readonly PropertyId BottomOffset = Named("_ColorBotOffset");

    PropertyId(string name, Vector4 unset) => (Name, Unset) = (name, unset);

    public string Name { get; }

    /// <summary>The value in a material that has not set it. For a texture: its tiling, then its offset.</summary>
    internal Vector4 Unset { get; }

    public static PropertyId Named(string name) => ByName.GetOrAdd(name, static name => new(name, Vector4.Zero));

    public override string ToString() => Name;

    static PropertyId Define(string name, Vector4 unset) => ByName[name] = new(name, unset);
}
