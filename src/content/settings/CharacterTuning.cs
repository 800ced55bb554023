namespace Fenwobble.Content;

/// <summary>How the head rolls, hops and steers. The numbers are tuned together with <see cref="CharacterRig"/>.</summary>
public static class CharacterTuning
{
    /// <summary>A third of the canvas dragged in half a second, at 60 frames a second, is a slide input of about 1.</summary>
    public const float TouchpadSensitivity = 0.08f;

    public static readonly Vector2 Gravity = new(0, -20);

    public static Catalogue Catalogue() => new() { Settings, HeadSurface };

    /// <summary>Grips enough to climb 30 degrees. With more, a hop clings to the wall that it is meant to clear.</summary>
    public static Surface2D HeadSurface() => new() { Friction = 0.7f };

    public static CharacterSettings Settings() => new()
    {
        // Degrees a second; the head overshoots it a little, and takes about 0.75 s a half turn: time to read the arrow.
        maxNormalSpeed = 200,
        normalSpeedAcceleration = 2200,
        normalSpeedAccelerationCurve = new((0, 1), (0.6f, 0.7f), (1, 0)),
        normalSpeedBrake = 400,

        // The curve dies away at the top speed, so any firm drag ends at much the same speed, at any frame rate.
        slideForceCurve = new((-1, 1.3f), (0, 1), (0.6f, 0.7f), (1, 0)),
        rightSlide = new() { force = 24, maxForcePerFrame = 400, maxSpeed = 6.5f },
        leftSlide = new() { force = 24, maxForcePerFrame = 400, maxSpeed = -4.5f },
        finishRightSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = 6.5f },
        finishLeftSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = -4.5f },
        slideForceVolleyball = 15,

        jumpOnStart = true,
        pushableForce = 600,
        finishPusherMinForce = 200,
        finishPusherMaxForce = 400,
        groundCheckDistance = 0.15f,
        groundDetectionLayerMask = PhysicsLayers.Ground,

        // The force is what limits the first four steps of a hop, which is why a short tap gives less.
        jointMaxForce = 335,
        jointMaxTorque = 300,
        jointCorrectionScale = 0.66f,
        openMouseSize = 2.25f,
        openMouseTime = 0.11f,
        shoutMouseSize = 0.2f,
        shoutMouseTime = 0.05f,
        shoutMouseEase = Ease.InOutSine,
    };
}
