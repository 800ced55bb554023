namespace Fenwobble.Content;

/// <summary>How the head rolls, hops and steers. The numbers hang together with each other and with <see cref="CharacterRig"/>.</summary>
public static class CharacterTuning
{
    public const float TouchpadSensitivity = 0.07f;

    public static readonly Vector2 Gravity = new(0, -20);

    public static Catalogue Catalogue() => new() { Settings, HeadSurface };

    public static Surface2D HeadSurface() => new() { Friction = 1.5f };

    public static CharacterSettings Settings() => new()
    {
        maxNormalSpeed = 240,
        normalSpeedAcceleration = 2200,
        normalSpeedAccelerationCurve = new((0, 1), (0.6f, 0.7f), (1, 0)),
        normalSpeedBrake = 400,

        slideForceCurve = new((-1, 1.3f), (0, 1), (0.6f, 0.7f), (1, 0)),
        rightSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = 6.5f },
        leftSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = -4.5f },
        finishRightSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = 6.5f },
        finishLeftSlide = new() { force = 24, maxForcePerFrame = 80, maxSpeed = -4.5f },
        slideForceVolleyball = 15,

        jumpOnStart = true,
        pushableForce = 600,
        finishPusherMinForce = 200,
        finishPusherMaxForce = 400,
        groundCheckDistance = 0.15f,
        groundDetectionLayerMask = PhysicsLayers.Ground,

        jointMaxForce = 450,
        jointMaxTorque = 300,
        jointCorrectionScale = 0.62f,
        openMouseSize = 2.25f,
        openMouseTime = 0.1f,
        shoutMouseSize = 0.2f,
        shoutMouseTime = 0.05f,
        shoutMouseEase = Ease.InOutSine,
    };
}
