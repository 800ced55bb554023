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

    // A bot that is behind hops all the time, one just ahead now and then, and one far ahead only when it must.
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
            teleportVelocity = new(6, 4),
            teleportCheckLayers = PhysicsLayers.Ground,
            headJumpAngleThreshold = 12,
            beforePlayerRadius1 = Band<RadiusSettings>(new(), radius: 7, chases: true),
            // Nearer than the edge of the band above, so that a bot put there is back in the race; and just out of view.
            beforePlayerRadius2 = Band<RadiusSettings>(new(), radius: 5, chases: false),
            afterPlayerRadius1 = Band(new AfterPlayerRadius1 { randomTimeToJump = new(1, 3), randomJumpSettings = Leap() }, radius: 5, chases: false),
            afterPlayerRadius2 = Band<RadiusSettings>(new(), radius: 10, chases: false),
        },
    };

    static T Band<T>(T band, float radius, bool chases) where T : RadiusSettings
    {
        (band.radiusMobile, band.radiusTablet) = (radius, radius + 2);
        (band.isApplyObstacleJump, band.obstalceJumpSettings) = (true, Vault());
        (band.isApplyChaseJump, band.chasePlayerJumpSettings) = (chases, Leap());
        return band;
    }

    static JumpSettings Vault() => new() { doubleCheck = true, angle = 0, openMouseTime = 0.25f, slideForce = 0.5f, slideTime = 0.9f };

    static JumpSettings Leap() => new() { doubleCheck = true, angle = 25, openMouseTime = 0.3f, slideForce = 0.35f, slideTime = 0.5f };

    static string Names()
    {
        using var reader = new StreamReader(typeof(RaceTuning).Assembly.GetManifestResourceStream("names.txt")!);
        return reader.ReadToEnd();
    }
}
