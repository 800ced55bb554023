namespace Fenwobble.UI;

/// <summary>Names the level being played, on a plain or a rich label.</summary>
public sealed class LevelText : Base
{
    public bool withLevelPrefix = true;
    public bool withSmallLetters;

    protected override void OnEnabled()
    {
        var level = LevelsManager.GetLevel();
        Node.Get<TextGraphic>().Text = withLevelPrefix ? $"{(withSmallLetters ? "Level" : "LEVEL")} {level}" : $"{level}";
    }
}

/// <summary>Names the level after the one being played, on a plain or a rich label.</summary>
public sealed class NextLevelText : Base
{
    public bool withLevelPrefix = true;

    protected override void OnEnabled()
    {
        var next = LevelsManager.GetLevel() + 1;
        Node.Get<TextGraphic>().Text = withLevelPrefix ? $"LEVEL {next}" : $"{next}";
    }
}
