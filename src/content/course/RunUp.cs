namespace Fenwobble.Content;

/// <summary>The endless flat stretch on which the head rolls behind the menu.</summary>
public static class RunUp
{
    /// <summary>Short, because up to a whole block of empty ground is added to the start of every level.</summary>
    public const float BlockLength = 4;

    /// <summary>Far enough in for the back wall to stand on the first block.</summary>
    public static readonly Vector3 SpawnPoint = new(GameTuning.BackWallOffset + 1, CharacterRig.Radius, 0);

    public static readonly Template Block =
        new(() => Terrain.Land(BlockLength, cliffs: Cliffs.None).Named("Run-up").With(new LevelStart()));
}
