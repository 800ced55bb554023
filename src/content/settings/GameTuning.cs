namespace Fenwobble.Content;

public static class GameTuning
{
    public const float BackWallOffset = 9;

    public static GameSettings Settings() => new()
    {
        // The spring level rolls slower, its race's bots too, so that a newcomer who hops up its steps can still come first.
        playerSpeedMultiplier = [1, 1, 1, 0.8f, 1],
        playerBackWallOffset = BackWallOffset,
        defaultGravity = CharacterTuning.Gravity,
        finishGravity = 0.85f * CharacterTuning.Gravity,
        startLevelOffset = 200,
        infinityGeneratedStartBlockLength = RunUp.BlockLength,

        // Just beyond the right edge of the widest screen of each kind, so that the course arrives unseen.
        startPlayerOffset = 14,
        startPlayerOffsetIpad = 15,
        showTutorialPopUp = true,
        loopLevelsFromLevel = 6,
        levels = MainLevels.All,
    };
}
