/*
 * Gathers the park's numbers into one settings object, made afresh by each call to Settings.
 */
namespace Fenwobble.Content;

public static class ParkTuning
{
    /// <summary>
    /// Shared by these settings and the menu's locked button, so that both go by the same level.
    /// </summary>
    public const int OpensAt = 5;

    public static IdleArcadeSettings Settings() => new()
    {
        generalSettings = new() { isAvailable = true, fromLevel = OpensAt },
        characterSettings = new()
        {
            speed = 7,
            rotationLerp = 16,
            cameraRotation = -90,
            headsPrefabs = Visitors.All,
        },
        purchasableSettings = new()
        {
            delayBeforePurchase = 0.5f,
            delayBeforeAds = 2.2f,
            delayBeforeAdsCurve = new((0, 0), (0.5f, 0.62f), (1, 1)),
        },
    };
}
