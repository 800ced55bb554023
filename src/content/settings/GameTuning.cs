namespace Fenwobble.Content;

public static class GameTuning
{
    public const float BackWallOffset = 9;

    public static GameSettings Settings() => new()
    {
        playerSpeedMultiplier = [1],
        playerBackWallOffset = BackWallOffset,
        defaultGravity = CharacterTuning.Gravity,
        finishGravity = 0.75f * CharacterTuning.Gravity,
        startLevelOffset = 200,
        infinityGeneratedStartBlockLength = RunUp.BlockLength,
        startPlayerOffset = 16,
        startPlayerOffsetIpad = 20,
        levels = MainLevels.All,
    };
}
