/*
 * Supplies the volleyball event's settings, with its matches from Courts.All, and builds the node
 * that holds its managers and the beach, which starts inactive.
 */
namespace Fenwobble.Content;

public static class Volleyball
{
    const int LifeguardSkin = 50;

    /// <summary>
    /// Three days come to 259200 seconds, which fits an int.
    /// </summary>
    public static VoleyballSettings Settings() => new()
    {
        showFromLevel = 8,
        availableForSeconds = (int)TimeSpan.FromDays(3).TotalSeconds,
        skinHash = LifeguardSkin,
        background = SkinBackdrops.Day.Sky,
        fogSettings = SkinBackdrops.Day.Fog,
        levels = Courts.All,
    };

    public static Node Build() => new("Volleyball event")
    {
        new VoleyballEventManager(),
        new VoleyballLevelsManager(),
        new VoleyballGenerationManager(),
        new VoleyballHideablesController(),
        Beach.Build().With(new VoleyballHideable()).Inactive(),
    };
}
