namespace Fenwobble;

public interface IHaptics
{
    void Play(HapticPreset preset);

    /// <summary>One plain buzz.</summary>
    void Vibrate();
}

public enum HapticPreset
{
    RigidImpact,
    Success,
    Failure,
}

/// <summary>For a device with nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset) { }
    public void Vibrate() { }
}
