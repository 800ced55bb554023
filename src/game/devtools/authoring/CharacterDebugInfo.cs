namespace Fenwobble;

/// <summary>A live readout for tuning the slide.</summary>
public sealed class CharacterDebugInfo : BaseText
{
    public required Character character;

    protected override void OnFrame() => SetText(FormattableString.Invariant(
        $"average speed {character.GetAverageSpeed():####0.00}\nApply force: {character.debugSlideForce}"));
}
