namespace Fenwobble.IdleArcade;

public sealed class IdleArcadeSettings : IAutoLoadableScriptable
{
    public required GeneralSettings generalSettings;
    public required CharacterSettings characterSettings;
    public required PurchasableSettings purchasableSettings;

    public static IdleArcadeSettings Current => ScriptableManager.GetScriptableObject<IdleArcadeSettings>();

    public sealed class GeneralSettings
    {
        public bool isAvailable;
        public int fromLevel;
    }

    public sealed class CharacterSettings
    {
        public float speed;
        public float rotationLerp;

        /// <summary>The yaw of the camera's follower. Up on the joystick leads a quarter turn to the right of it.</summary>
        public float cameraRotation;

        /// <summary>The heads of the park's visitors.</summary>
        public Template[] headsPrefabs = [];
    }

    public sealed class PurchasableSettings
    {
        /// <summary>Seconds of standing still before coins fly.</summary>
        public float delayBeforePurchase;

        /// <summary>Seconds that the ad ring takes to fill.</summary>
        public float delayBeforeAds;

        public Curve delayBeforeAdsCurve = Curve.Linear();
    }
}
