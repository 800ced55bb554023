namespace Fenwobble.Content;

/// <summary>The endless flat stretch on which the head rolls behind the menu.</summary>
public static class RunUp
{
    public const float BlockLength = 8;

    public static readonly Vector3 SpawnPoint = new(6, CharacterRig.Radius, 0);
    public static readonly Template Block = new(() => Terrain.Slab(BlockLength).Named("Run-up").With(new LevelStart()));
}
