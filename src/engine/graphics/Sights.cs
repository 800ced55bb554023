namespace Marrowkit.Engine;

/// <summary>The running views and cameras, so that drawing never has to walk the tree.</summary>
sealed class Sights
{
    public Roster<View> Views { get; } = new();

    /// <summary>In the order they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<ModelPicture> WantedPictures { get; } = [];
}
