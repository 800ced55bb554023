/*
 * Passes the node's direction to the material every frame, so turning the node turns the light. An
 * arrow in the scene view shows the forward axis.
 */
namespace Marrowkit.Utils;

/// <summary>Lights one material along this node's forward axis.</summary>
public sealed class ToonCustomLightDirection : Component
{
    const float ArrowLength = 2;

    public static readonly PropertyId CustomLightDirectionPropertyID = PropertyId.LightDirection;

    public Material? material;

    /// <summary>
    /// Negated to point back towards the light.
    /// </summary>
    protected override void OnFrame() => material?.SetVector(CustomLightDirectionPropertyID, new(-Node.Forward, 0));

    protected override void OnSceneView()
    {
        SceneView.Colour = Rgba.Red;
        GizmosDrawer.DrawArrow(Node.Position, Node.Forward * ArrowLength);
    }
}
