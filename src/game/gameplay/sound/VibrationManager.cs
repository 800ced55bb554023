/*
 * Turns requests and level results into haptic presets. They go through Play, which reads the
 * stored switch each time, so a change counts from the next haptic. Plain impacts are played at
 * every request, but continuous ones pass a gate that closes after each impact and is opened again
 * by a delay prepared in OnWake.
 */
namespace Fenwobble;

/// <summary>Answers requests and the end of a level with haptics, and keeps the player's switch for them.</summary>
public sealed class VibrationManager : Base
{
    public const string VibrationKey = "vibro";

    /// <summary>
    /// The shortest gap between two continuous impacts: of requests at 0, 0.1 and 0.2, the first
    /// and third are played.
    /// </summary>
    public float continiousRigidImpactDelay = 0.15f;

    bool isContiniousRigidImpactAvailable;
    TweenSequence? quiet;
    Action? allowImpact;

    public static bool IsVibrationEnabled() => PlayerPrefsX.GetBool(VibrationKey, true);

    public static void ToogleVibration() => PlayerPrefsX.SetBool(VibrationKey, !IsVibrationEnabled());

    public static void AndroidFix() => Services.Get<IHaptics>().Vibrate();

    protected override void OnWake()
    {
        Events.RequestRigidVibration += OnRigidVibration;
        Events.RequestContiniousRigidVibration += OnContiniousRigidVibration;
        Events.GameSucceed += OnGameSucceed;
        Events.GameLosed += OnGameLosed;
        PrepareDelay(ref quiet, continiousRigidImpactDelay, allowImpact ??= () => isContiniousRigidImpactAvailable = true);
    }

    // Being disabled kills the sequence that would have set it.
    protected override void OnEnabled() => isContiniousRigidImpactAvailable = true;

    protected override void OnDestroyed()
    {
        Events.RequestRigidVibration -= OnRigidVibration;
        Events.RequestContiniousRigidVibration -= OnContiniousRigidVibration;
        Events.GameSucceed -= OnGameSucceed;
        Events.GameLosed -= OnGameLosed;
    }

    static void Play(HapticPreset preset)
    {
        if (IsVibrationEnabled()) Services.Get<IHaptics>().Play(preset);
    }

    void OnRigidVibration() => Play(HapticPreset.RigidImpact);

    void OnGameSucceed() => Play(HapticPreset.Success);

    void OnGameLosed() => Play(HapticPreset.Failure);

    void OnContiniousRigidVibration()
    {
        // A dropped request leaves the delay alone, so a steady stream of them cannot hold the
        // gate shut.
        if (!isContiniousRigidImpactAvailable) return;
        Play(HapticPreset.RigidImpact);
        // Closes even when vibration is switched off, since only Play looks at the switch.
        isContiniousRigidImpactAvailable = false;
        RestartDelay(ref quiet, continiousRigidImpactDelay, allowImpact);
    }
}
