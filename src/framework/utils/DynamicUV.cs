namespace Marrowkit.Utils;

/// <summary>Describes a palette texture. It only holds the data.</summary>
public sealed class DynamicUV : Component
{
    public int colorPixelSize = 2;
    public int maxColors = 16;
    public string textureNameInShader = "_MainTex";
    public List<Rgba> colors = [];
}
