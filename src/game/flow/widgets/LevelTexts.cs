namespace Fenwobble.UI;

/// <summary>Names the level being played, on a plain or a rich label.</summary>
public sealed class LevelText : Base
{
    public bool withLevelPrefix = true;
    public bool withSmallLetters;

    internal static int Number => EventMode.Lava.IsCurrent ? LavaModeEventLevelsManager.GetLevel() : LevelsManager.GetLevel();

    protected override void OnEnabled()
    {
        var title = EventMode.Lava.IsCurrent ? "Lava Mode" : $"{(withSmallLetters ? "Level" : "LEVEL")} {Number}";
        Node.Get<TextGraphic>().Text = withLevelPrefix ? title : $"{Number}";
    }
}

/// <summary>Names the level after the one being played, on a plain or a rich label.</summary>
public sealed class NextLevelText : Base
{
    public bool withLevelPrefix = true;

    protected override void OnEnabled()
    {
        var (next, isLast) = (LevelText.Number + 1, EventMode.Lava.IsCurrent && LavaModeEventLevelsManager.IsLastLevel());
        Node.Get<TextGraphic>().Text = isLast ? "" : withLevelPrefix ? $"LEVEL {next}" : $"{next}";
    }
}
