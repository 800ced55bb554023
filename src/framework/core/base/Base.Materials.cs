/*
 * Reads, writes and tweens shader properties on the material of the node's View, which must exist
 * or Need throws. Plain writes of only the colour or only the alpha go through the virtual
 * GetColor and SetColor with a property id, so overriding those two covers them. The tweens work
 * on the material itself and pass those overrides by. Most members use View.Material; the
 * FadeSharedMaterial overloads and SetSharedMaterial use View.SharedMaterial instead.
 */
namespace Marrowkit.Core;

public partial class Base
{
    /// <summary>
    /// The property used by the overloads that take no id.
    /// </summary>
    public static readonly PropertyId MarrowkitMainColorPropertyID = PropertyId.Colour;
    public static readonly PropertyId MarrowkitSkinColorPropertyID = PropertyId.SkinColour;
    public static readonly PropertyId MarrowkitShadowColorPropertyID = PropertyId.ShadowColour;
    public static readonly PropertyId MarrowkitMainTexturePropertyID = PropertyId.MainTexture;
    public static readonly PropertyId MarrowkitOverrideColorLerpPropertyID = PropertyId.OverrideColourBlend;
    public static readonly PropertyId MarrowkitOverrideColorPropertyID = PropertyId.OverrideColour;
    public static readonly PropertyId MarrowkitOverrideMainTexturePropertyID = PropertyId.OverrideTexture;
    public static readonly PropertyId MarrowkitOverrideMainColorsLerpPropertyID = PropertyId.OverrideTextureBlend;
    public static readonly PropertyId MarrowkitSpecularColorPropertyID = PropertyId.SpecularColour;
    public static readonly PropertyId MarrowkitRimColorPropertyID = PropertyId.RimColour;

    /// <summary>
    /// Looked up again at each use, so it follows a material that has been replaced since.
    /// </summary>
    Material OwnMaterial => Need<View>().Material;

    public virtual void SetMaterial(Material material) => Need<View>().Material = material;
    public virtual void SetSharedMaterial(Material material) => Need<View>().SharedMaterial = material;
    public virtual void SetMaterialFloat(float value, PropertyId propertyId) => OwnMaterial.SetFloat(propertyId, value);

    public virtual Rgba GetColor(PropertyId propertyID) => OwnMaterial.GetColour(propertyID);
    public virtual void SetColor(Rgba color, PropertyId propertyID) => OwnMaterial.SetColour(propertyID, color);
    /// <summary>
    /// The argument's alpha is dropped: writing (1, 0, 0, 1) over a colour whose alpha is 0.3 gives
    /// (1, 0, 0, 0.3).
    /// </summary>
    public virtual void SetColorRGB(Rgba color, PropertyId propertyID) =>
        SetColor(color with { A = GetFade(propertyID) }, propertyID);

    public virtual float GetFade(PropertyId propertyID) => GetColor(propertyID).A;
    public virtual void SetFade(float fade, PropertyId propertyID) =>
        SetColor(GetColor(propertyID) with { A = fade }, propertyID);

    public virtual Tween MaterialFloat(float endValue, float duration, PropertyId propertyId)
    {
        // Taken once, so the tween goes on writing to this material even if SetMaterial gives the
        // View another one meanwhile.
        var material = OwnMaterial;
        return Tweens.To(() => material.GetFloat(propertyId), value => material.SetFloat(propertyId, value), endValue, duration)
            .BoundTo(Node);
    }

    public virtual Tween Color(Rgba endValue, float duration, PropertyId propertyID)
    {
        var material = OwnMaterial;
        // Every step writes all four channels, so a fade of the same property running beside this
        // tween would be overwritten or overwrite it.
        return Tweens.To(() => material.GetColour(propertyID), next => material.SetColour(propertyID, next), endValue, duration)
            .BoundTo(Node);
    }

    public virtual Tween Fade(float endValue, float duration, PropertyId propertyID) =>
        FadeMaterial(OwnMaterial, propertyID, endValue, duration);

    public virtual Tween FadeSharedMaterial(float endValue, float duration) =>
        FadeSharedMaterial(endValue, duration, MarrowkitMainColorPropertyID);

    public virtual Tween FadeSharedMaterial(float endValue, float duration, PropertyId propertyID) =>
        FadeMaterial(Need<View>().SharedMaterial, propertyID, endValue, duration);

    /// <summary>
    /// Only the alpha is tweened.
    /// </summary>
    Tween FadeMaterial(Material material, PropertyId id, float endValue, float duration) =>
        Tweens.To(() => material.GetColour(id).A, alpha => SetAlpha(material, id, alpha), endValue, duration).BoundTo(Node);

    /// <summary>
    /// Reads the colour again at each step, so a change made to red, green or blue during the fade
    /// is kept.
    /// </summary>
    static void SetAlpha(Material material, PropertyId id, float alpha) =>
        material.SetColour(id, material.GetColour(id) with { A = alpha });
}
