using static Fenwobble.GameFlow.FakeMultiplayerSettings;

namespace Fenwobble.Content;

public static class RaceTuning
{
    public static Catalogue Catalogue() => new()
    {
        Bots,
        () => new CountdownSettings { countdownTikTimePreDelay = 1.6f, countdownTikTime = 0.7f },
        () => new LeaderBoardSettings
        {
            scrollSpeed = 1100,
            maxScrollTime = 1.8f,
            playerCardScale = 1.08f,
            playerCardScaleInTime = 0.15f,
            playerCardScaleOutTime = 0.15f,
            botCardsMoveOutTime = 0.35f,
        },
        { "TextFiles/names", Names },
    };

    // A bot that is behind hops all the time, one just ahead after short rests, and one far ahead at obstacles and whenever it
    // can: a newcomer has to race for first place.
    static FakeMultiplayerSettings Bots() => new()
    {
        placeFollowers = PlaceMarkers.All,
        botSettings = new()
        {
            spawnOffset = new(0, 2, 0),
            obstacleCheckOffset = new(0, -0.1f),
            obstacleCheckDistance = 2.2f,
            obstacleCheckLayers = PhysicsLayers.Ground,
            teleportCheckRadius = 0.4f,
            teleportAngularVelocity = -240,
            teleportVelocity = new(4, 2),
            teleportCheckLayers = PhysicsLayers.Ground,
            headJumpAngleThreshold = 12,
            beforePlayerRadius1 = Band<RadiusSettings>(new(), radius: 6, chases: true),
            // Nearer than the edge of the band above, so that a bot put there is back in the race; and just out of view.
            beforePlayerRadius2 = Band<RadiusSettings>(new(), radius: 4.5f, chases: false),
            afterPlayerRadius1 = Band(
                new AfterPlayerRadius1 { randomTimeToJump = new(0.3f, 1), randomJumpSettings = Leap() }, radius: 8, chases: false),
            afterPlayerRadius2 = Band<RadiusSettings>(new(), radius: 14, chases: true),
        },
    };

    static T Band<T>(T band, float radius, bool chases) where T : RadiusSettings
    {
        (band.radiusMobile, band.radiusTablet) = (radius, radius + 2);
        (band.isApplyObstacleJump, band.obstalceJumpSettings) = (true, Vault());
        (band.isApplyChaseJump, band.chasePlayerJumpSettings) = (chases, Leap());
        return band;
    }

    static JumpSettings Vault() =>
        new() { doubleCheck = true, angle = 0, openMouseTime = 0.25f, slideForce = 0.22f, slideTime = 0.9f };

    static JumpSettings Leap() =>
        new() { doubleCheck = true, angle = 22, openMouseTime = 0.3f, slideForce = 0.35f, slideTime = 0.5f };

    static string Names()
    {
        using var reader = new StreamReader(typeof(RaceTuning).Assembly.GetManifestResourceStream("names.txt")!);
        return reader.ReadToEnd();
    }
}
