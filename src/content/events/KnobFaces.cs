namespace Fenwobble.Content;

/// <summary>How a level looks on an event's road.</summary>
public static class KnobFaces
{
    const string Tick = "M27 45l12 12 22-24";

    public static readonly List<EventProgressKnob.StatusIcon> All =
    [
        new(LevelProgressStatus.completed, Face("#4CD964", Tick)),
        new(LevelProgressStatus.current, Face("#FFD23F", "M37 32v24l19-12Z")),
        new(LevelProgressStatus.lose, Face("#FF5A5F", "M32 32l24 24M56 32L32 56")),
        new(LevelProgressStatus.win, Face("#4CD964", Tick)),
        new(LevelProgressStatus.next, Face("#A9B3CF", "M44 44h.1")),
    ];

    static Picture Face(string colour, string mark) => Picture.FromSvg($"""
        <svg xmlns="http://www.w3.org/2000/svg" width="88" height="88" stroke-linejoin="round" stroke-linecap="round">
          <circle cx="44" cy="44" r="40" fill="{colour}" stroke="#1E285A" stroke-width="7"/>
          <path d="{mark}" fill="none" stroke="#1E285A" stroke-width="19"/>
          <path d="{mark}" fill="none" stroke="#FFFFFF" stroke-width="10"/>
        </svg>
        """);
}
