namespace Fenwobble.GameFlow;

public sealed class GameSettings : IAutoLoadableScriptable
{
    /// <summary>By level; the last entry serves all later levels.</summary>
    public required float[] playerSpeedMultiplier;

    public required float playerBackWallOffset;
    public required Vector2 defaultGravity;
    public required Vector2 finishGravity;

    /// <summary>The gap between the end of a parked level and the origin.</summary>
    public required float startLevelOffset;

    public required float infinityGeneratedStartBlockLength;

    /// <summary>How far ahead of the player the run-up reaches.</summary>
    public required float startPlayerOffset;

    public required float startPlayerOffsetIpad;
    public bool showTutorialPopUp;

    /// <summary>The level, counting from 1, at which the list starts again once it has been played through.</summary>
    public int loopLevelsFromLevel = 1;

    public required Template<Level>[] levels;

    public float GetCurrentLevelPlayerSpeedMultiplier() =>
        playerSpeedMultiplier.GetElementWithClampedIndex(LevelsManager.GetLevel() - 1);

    public float GetStartPlayerOffset() => MarrowkitDeviceManagment.IsTablet() ? startPlayerOffsetIpad : startPlayerOffset;

    public void OnEdited() => loopLevelsFromLevel = Math.Max(loopLevelsFromLevel, 1);
}
