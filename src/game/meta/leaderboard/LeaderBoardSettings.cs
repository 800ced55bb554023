namespace Fenwobble;

public sealed class LeaderBoardSettings : IAutoLoadableScriptable
{
    /// <summary>Where the player starts. Every place is written with as many digits as this one.</summary>
    public int defaultPlace = 15000;

    /// <summary>The least and the most places that a won race gains.</summary>
    public Vector2 placeProgression = new(10, 25);

    /// <summary>Canvas units a second.</summary>
    public float scrollSpeed = 500;

    public required float maxScrollTime;
    public required float playerCardScale;
    public required float playerCardScaleInTime;
    public required float playerCardScaleOutTime;
    public required float botCardsMoveOutTime;
}
