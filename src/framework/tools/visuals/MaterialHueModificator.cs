/*
 * Gives a material a new main colour and derives its dependent colours from it. Each helper
 * measures, when it is built, how far one dependent colour lies below the main one in saturation
 * and brightness, and later takes the same amounts off the new colour. MaterialHueModificator
 * keeps one helper for the shadow and one for each parameter, all on the same material. Changes
 * are written to that material itself, except in CreateMaterial.
 */
namespace Marrowkit.Utils;

public enum MaterialHueModificatorParam
{
    WithRim,
}

/// <summary>Recolours a material. Its shadow colour, and any other that is asked for, stay as much duller and darker.</summary>
public sealed class MaterialHueModificator
{
    /// <summary>
    /// A new enum member needs an entry here, or the constructor throws when it is passed.
    /// </summary>
    static readonly Dictionary<MaterialHueModificatorParam, PropertyId> ParameterPropertyMatrix = new()
    {
        [MaterialHueModificatorParam.WithRim] = Base.MarrowkitRimColorPropertyID,
    };

    readonly List<MaterialHueModificatorHelper> modificators = [];

    public MaterialHueModificator(Material sourceMaterial, params MaterialHueModificatorParam[] parameters)
    {
        // The shadow is always put in front, so modificators[0] exists even when no parameters are
        // given.
        foreach (var property in parameters.Select(PropertyOf).Prepend(Base.MarrowkitShadowColorPropertyID))
        {
            modificators.Add(new(sourceMaterial, Base.MarrowkitMainColorPropertyID, property));
        }
    }

    public Material GetMaterial() => modificators[0].SourceMaterial;

    public void ModifyMaterial(Rgba mainColor)
    {
        foreach (var modificator in modificators) modificator.ModifyMaterial(mainColor);
    }

    /// <summary>
    /// Starts from the main colour that the material has now, not from the one it had at
    /// construction.
    /// </summary>
    public void ModifyMaterialHue01(float hue) =>
        ModifyMaterial(GetMaterial().GetColour(modificators[0].MainColorPropertyId).UpdateHue01(hue));

    /// <summary>A recoloured copy; the source stays as it is.</summary>
    public Material CreateMaterial(Rgba mainColor)
    {
        var copy = new Material(GetMaterial());

        // All are measured before any is applied, because applying one changes the main colour that the next is measured from.
        var entries = modificators.ConvertAll(entry =>
            new MaterialHueModificatorHelper(copy, entry.MainColorPropertyId, entry.ModifyColorPropertyId));
        // ConvertAll has finished the whole list by this point; a lazy Select would build each
        // helper between two applications.
        foreach (var entry in entries) entry.ModifyMaterial(mainColor);
        return copy;
    }

    static PropertyId PropertyOf(MaterialHueModificatorParam parameter) => ParameterPropertyMatrix.GetValueOrDefault(parameter)
        ?? throw new NotImplementedException("Add parameter to Shader Properties matrix.");
}

/// <summary>Ties one colour of a material to its main colour.</summary>
public sealed class MaterialHueModificatorHelper
{
    /// <summary>
    /// Main minus dependent. A main saturation of 0.8 and a shadow of 0.6 give 0.2, so a new main
    /// colour of 0.5 gets a shadow of 0.3.
    /// </summary>
    readonly float saturationDif01;
    readonly float brightnessDif01;

    public MaterialHueModificatorHelper(Material material, PropertyId mainColorId, PropertyId modifyColorId)
    {
        (SourceMaterial, MainColorPropertyId, ModifyColorPropertyId) = (material, mainColorId, modifyColorId);
        var (main, modified) = (new HSVColor(material.GetColour(mainColorId)), new HSVColor(material.GetColour(modifyColorId)));
        saturationDif01 = main.GetSaturation01() - modified.GetSaturation01();
        brightnessDif01 = main.GetBrightness01() - modified.GetBrightness01();
    }

    public Material SourceMaterial { get; }
    public PropertyId MainColorPropertyId { get; }
    public PropertyId ModifyColorPropertyId { get; }

    public void ModifyMaterial(Rgba mainColor)
    {
        // Derived from the new main colour, not from the old dependent one, so repeated calls
        // don't add up.
        var modified = new HSVColor(mainColor).DecreaseSaturation01(saturationDif01).DecreaseBrightness01(brightnessDif01);
        SourceMaterial.SetColour(MainColorPropertyId, mainColor);
        SourceMaterial.SetColour(ModifyColorPropertyId, modified.ToColor());
    }
}
