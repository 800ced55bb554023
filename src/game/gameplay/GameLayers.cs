/*
 * Keeps the layers' names in one place, as LayerInfo objects made once and shared.
 */
namespace Fenwobble;

public static class GameLayers
{
    public static readonly LayerInfo Example = new("Example");
    public static readonly LayerInfo HeadPlayer = new("HeadPlayer");
    public static readonly LayerInfo HeadInteractable = new("HeadInteractable");
    public static readonly LayerInfo Default = new("Default");
}
