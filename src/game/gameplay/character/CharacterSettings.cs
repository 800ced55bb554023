namespace Fenwobble;

public sealed class CharacterSettings : IAutoLoadableScriptable
{
    /// <summary>Like the brake, a torque for each second of the step's length.</summary>
    public float normalSpeedAcceleration;

    /// <summary>Degrees a second.</summary>
    public float maxNormalSpeed;

    public float normalSpeedBrake;

    /// <summary>By the share of the speed limit that has been reached.</summary>
    public required Curve normalSpeedAccelerationCurve;

    /// <summary>By the horizontal velocity over the side's <see cref="SlideForceSettings.maxSpeed"/>.</summary>
    public required Curve slideForceCurve;

    public required SlideForceSettings rightSlide;
    public required SlideForceSettings leftSlide;
    public required SlideForceSettings finishRightSlide;
    public required SlideForceSettings finishLeftSlide;
    public float slideForceVolleyball;

    /// <summary>Whether the tap that starts a level is also its first hop.</summary>
    public bool jumpOnStart;

    public float pushableForce;
    public float finishPusherMinForce;
    public float finishPusherMaxForce;
    public float groundCheckDistance;
    public LayerMask groundDetectionLayerMask;
    public float jointMaxForce;
    public float jointMaxTorque;
    public float jointCorrectionScale;
    public float openMouseSize;
    public float openMouseTime;

    /// <summary>How far the open mouth sags in each wobble of its shout.</summary>
    public float shoutMouseSize;

    public float shoutMouseTime;
    public Ease shoutMouseEase;
}

public sealed class SlideForceSettings
{
    /// <summary>On each body, for an input of 1.</summary>
    public float force;

    public float maxForcePerFrame;

    /// <summary>The horizontal velocity at which the slide curve reads 1: negative for a slide to the left.</summary>
    public float maxSpeed;
}

public sealed class FinishSlideForceSettings
{
    public float force;
    public float maxForcePerFrame;
}
