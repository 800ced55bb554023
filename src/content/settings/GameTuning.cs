namespace Fenwobble.Content;

public static class GameTuning
{
    public static GameSettings Settings() => new()
    {
        playerSpeedMultiplier = [1],
        playerBackWallOffset = 9,
        defaultGravity = CharacterTuning.Gravity,
        finishGravity = CharacterTuning.Gravity,
        startLevelOffset = 200,
        infinityGeneratedStartBlockLength = RunUp.BlockLength,
        startPlayerOffset = 16,
        startPlayerOffsetIpad = 20,
        levels = MainLevels.All,
    };
}
