/*
 * Looks the layer up by name once, at construction; name and mask are read from that layer.
 */
namespace Marrowkit.Utils;

public sealed class LayerInfo(string layerName)
{
    public string LayerName => Layer.Name;
    public Layer Layer { get; } = Layer.Named(layerName);
    public LayerMask LayerMask => Layer.Mask;

    public string GetLayerName() => LayerName;

    public Layer GetLayer() => Layer;

    public LayerMask GetLayerMask() => LayerMask;
}
