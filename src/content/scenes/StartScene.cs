namespace Fenwobble.Content;

/// <summary>The first scene: what is seen while the game loads.</summary>
public static class StartScene
{
    public static readonly Template Template = new(() => new("Start scene") { new Canvas(), TitlePicture.Build() });
}
