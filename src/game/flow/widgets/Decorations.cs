/*
 * Small looping decorations that run by themselves, with no calls from outside.
 */
namespace Fenwobble.UI;

/// <summary>A shine that sweeps across its parent again and again.</summary>
public sealed class Blink : Blick;

public sealed class PulseFinger : Base
{
    public float pulseInDelay;
    public required float pulseInScale;
    public required float pulseInTime;
    public float pulseOutDelay;
    public required float pulseOutTime;
    public Ease pulseInEase;
    public Ease pulseOutEase;

    protected override void OnEnabled()
    {
        SetScale(1);
        // One round rests at scale 1, goes to pulseInScale, rests there and returns to 1, so the
        // next round begins without a jump.
        Sequence(
            Delay(pulseOutDelay),
            Scale(pulseInScale, pulseInTime).Eased(pulseInEase),
            Delay(pulseInDelay),
            Scale(1, pulseOutTime).Eased(pulseOutEase)).Endless();
    }
}
