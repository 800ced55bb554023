/*
 * Makes a template for each place index from 0 to 3, enough for the player and the three bots of a
 * race.
 */
namespace Fenwobble.Content;

/// <summary>The medals that float over the racers.</summary>
public static class PlaceMarkers
{
    const float Side = 100;

    public static readonly Template[] All =
    [
        Marker(0, Palette.Coin),
        Marker(1, Rgba.Hex(0xD5DEF0)),
        Marker(2, Rgba.Hex(0xE89A5B)),
        Marker(3, Palette.Sky),
    ];

    /// <summary>
    /// The index counts from 0 and the caption from 1. The medal is laid out 100 units wide, then
    /// scaled to 0.62.
    /// </summary>
    static Template Marker(int placeIndex, Rgba metal) => new(() => new("Place marker")
    {
        new CharacterMultiplayerPlaceFollower { placeIndex = placeIndex, lerp = 14 },
        new Node("Medal")
        {
            UiRect.Centre(Side, Side, y: 1.2f),
            new Canvas { IsInWorld = true },
            Kit.Sprite(UiRect.Fill(), Plates.Outlined(metal, Side / 2)),
            Kit.Text(UiRect.Fill(), $"{placeIndex + 1}", 66),
        }.Scaled(0.62f / Side),
    });
}
