namespace Marrowkit.Engine;

/// <summary>The running views and cameras, so that drawing never has to walk the tree.</summary>
sealed class Sights
{
    /// <summary>With room for a busy level's, so that glass that shatters or a box that breaks does not make it grow.</summary>
    public Roster<View> Views { get; } = new(room: 512);

    /// <summary>In the order they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<ModelPicture> WantedPictures { get; } = [];

    /// <summary>Dormant models whose meshes and pictures go to the graphics card as this frame is drawn.</summary>
    public List<Node> PreparedModels { get; } = [];

    /// <summary>The cameras draw all before them in the frame, also what lies outside their view.</summary>
    public bool IsWholeSceneWanted { get; set; }

    /// <summary>Asked for ahead of their showing, behind something that hides the frame: they are all taken in the next one.</summary>
    public List<ModelPicture> PreparedPictures { get; } = [];
}
