/*
 * Checks the stage, location and progress that follow from a level number, and the neighbours of
 * that location.
 */
namespace Fenwobble.Play;

public class LocationTests
{
    /// <summary>
    /// With n = level - 1, the stage is n % 6 and the location n / 6 % 5: level 30 gives n = 29,
    /// stage 5 of location 4. Progress is the stage over 6; the previous progress is one stage
    /// less, but not below 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(6, 5, 0, 5 / 6f, 4 / 6f)]
    [InlineData(7, 0, 1, 0, 0)]
    [InlineData(31, 0, 0, 0, 0)]
    [InlineData(30, 5, 4, 5 / 6f, 4 / 6f)]
    public void Every_six_levels_make_a_location_and_the_five_locations_come_round_again(
        int level, int stage, int location, float progress, float previousProgress)
    {
        using var game = new PlayedGame(PlayedGame.SavedAt(level));
        Assert.Equal((6, 5), (LocationManager.Settings.locationStagesCount, LocationManager.Settings.locationsSprites.Length));

        Assert.Equal(
            (stage, location, progress, previousProgress),
            (LocationManager.GetCurrentStageIndex(), LocationManager.GetCurrentLocationIndex(),
                LocationManager.GetLocationProgress(), LocationManager.GetLocationPreviousProgress()));
        // Adding 4 modulo 5 steps back one place without going negative: 0 becomes 4.
        Assert.Equal(
            ((location + 1) % 5, (location + 4) % 5),
            (LocationManager.GetNextLocationIndex(), LocationManager.GetPreviousLocationIndex()));
    }
}
