namespace Marrowkit.Engine;

/// <summary>The light, fog and sky of the whole world.</summary>
public sealed class Weather
{
    /// <summary>Points at the light: high up, to the left and on the camera's side.</summary>
    public Vector3 LightDirection { get; set => field = value.Normalized; } = new Vector3(-0.4f, 0.75f, -0.55f).Normalized;

    public bool IsFogEnabled { get; set; }
    public Rgba FogColour { get; set; } = Rgba.Hex(0xDDF3FF);

    /// <summary>The depth before the camera at which the fog begins. It thickens evenly up to <see cref="FogEnd"/>.</summary>
    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 160;

    /// <summary>Fills the view of a camera whose backdrop is <see cref="Backdrop.Sky"/>.</summary>
    public Material Sky { get; set; } = new() { Shading = Shading.Gradient };
}
