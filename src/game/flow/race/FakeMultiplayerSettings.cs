namespace Fenwobble.GameFlow;

/// <summary>
/// How the bots race. A bot behaves by the band it is in: just or far behind ("before") the player, just or far ahead.
/// </summary>
public sealed class FakeMultiplayerSettings : IAutoLoadableScriptable
{
    public required BotSettings botSettings;

    /// <summary>One marker for each place.</summary>
    public required Template[] placeFollowers;

    public float obstacleSlideForce;
    public float obstacleSlideForceTime;
    public float obstacleOpenMouseTime;

    /// <summary>Authoring: gives every band the same hop over obstacles.</summary>
    public void SetValues()
    {
        SetObstacleJumpForces(botSettings.beforePlayerRadius1);
        SetObstacleJumpForces(botSettings.beforePlayerRadius2);
        SetObstacleJumpForces(botSettings.afterPlayerRadius1);
        SetObstacleJumpForces(botSettings.afterPlayerRadius2);
    }

    public void SetObstacleJumpForces(RadiusSettings band)
    {
        band.obstalceJumpSettings.slideForce = obstacleSlideForce;
        band.obstalceJumpSettings.slideTime = obstacleSlideForceTime;
        band.obstalceJumpSettings.openMouseTime = obstacleOpenMouseTime;
        band.isApplyObstacleJump = true;
    }

    public sealed class BotSettings
    {
        /// <summary>From the player's head.</summary>
        public required Vector3 spawnOffset;

        public required Vector2 obstacleCheckOffset;
        public required float obstacleCheckDistance;
        public required LayerMask obstacleCheckLayers;
        public required float teleportCheckRadius;
        public required float teleportAngularVelocity;
        public required Vector2 teleportVelocity;
        public required LayerMask teleportCheckLayers;

        /// <summary>How many degrees the head may be off a jump's angle, to either side.</summary>
        public required float headJumpAngleThreshold;

        public required RadiusSettings beforePlayerRadius1;
        public required RadiusSettings beforePlayerRadius2;
        public required AfterPlayerRadius1 afterPlayerRadius1;
        public required RadiusSettings afterPlayerRadius2;
    }

    public class RadiusSettings
    {
        public float radiusMobile;
        public float radiusTablet;
        public bool isApplyObstacleJump;
        public JumpSettings obstalceJumpSettings = new();
        public bool isApplyChaseJump;
        public JumpSettings chasePlayerJumpSettings = new();

        public float radius => MarrowkitDeviceManagment.IsTablet() ? radiusTablet : radiusMobile;
    }

    public sealed class AfterPlayerRadius1 : RadiusSettings
    {
        /// <summary>The least and the most seconds.</summary>
        public required Vector2 randomTimeToJump;

        public required JumpSettings randomJumpSettings;
    }

    public sealed class JumpSettings
    {
        /// <summary>Whether a head that is upside down may jump too.</summary>
        public bool doubleCheck;

        /// <summary>Degrees from upright, positive when leaning forward.</summary>
        public float angle;

        public float slideForce;
        public float slideTime;
        public float openMouseTime;
    }
}
