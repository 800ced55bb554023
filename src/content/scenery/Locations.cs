namespace Fenwobble.Content;

/// <summary>
/// The five places that the levels lead through. Their scenery is pale, so that the course stands out against it.
/// </summary>
public static partial class Locations
{
    static readonly Location[] All =
    [
        new("Giggle Meadow", Art.Load("locations/meadow"), new(Meadow)),
        new("Sizzle Sands", Art.Load("locations/desert"), new(Desert)),
        new("Shiver Peaks", Art.Load("locations/snow"), new(Snow)),
        new("Sugar Valley", Art.Load("locations/candy"), new(Candy)),
        new("Neon Heights", Art.Load("locations/city"), new(City)),
    ];

    public static LocationSettings Settings() => new()
    {
        locationStagesCount = 6,
        locationsNames = [.. All.Select(location => location.Name)],
        locationsSprites = [.. All.Select(location => location.Picture)],
    };

    // The valley sinks with a course that leads downhill, or the course would run into its floor. It sinks no further than
    // the lowest course does, or it would follow a falling head out of the picture.
    public static Node Build() => new("Locations")
    {
        new Node("Valley")
        {
            new PlayerVerticalFollowBackground { bottomBound = -8, topBound = 0, lerp = 2 },
            All.Select((location, index) => new Node(location.Name)
            {
                new LocationActivatorSpawner
                {
                    locationIndex = index,
                    prefab = new(() => Landscape.Endless(location.Tile.Value)),
                },
            }),
        },
        new LocationManager(),
    };

    sealed record Location(string Name, Picture Picture, Lazy<Mesh> Tile);
}
