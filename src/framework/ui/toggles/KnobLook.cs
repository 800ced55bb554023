/*
 * Applies one state's colours and position to a knob and its holder, at once or over
 * AnimationTime. Both ways first end what runs on the two, so the latest call decides the look.
 */
namespace Marrowkit.UI;

/// <summary>How a sliding knob and its holder look in one state of a switch.</summary>
readonly record struct KnobLook(Rgba KnobColour, Vector2 KnobPosition, Rgba HolderColour)
{
    public const float AnimationTime = 0.125f;
    public const Ease AnimationEase = Ease.InSine;

    public static readonly Rgba Slate = Rgba.Hex(0x4D4E56);
    public static readonly Rgba Lime = Rgba.Hex(0x62D641);

    public void Show(Base knob, Base holder)
    {
        // A slide still under way would otherwise go on changing the values set below.
        knob.KillSequences();
        holder.KillSequences();
        knob.SetColor(KnobColour);
        knob.SetAnchoredPosition(KnobPosition);
        holder.SetColor(HolderColour);
    }

    public void Animate(Base knob, Base holder)
    {
        knob.KillSequences();
        holder.KillSequences();
        // Colour and movement are separate sequences, so neither waits for the other.
        knob.Sequence(knob.Color(KnobColour, AnimationTime).Eased(AnimationEase));
        knob.Sequence(knob.MoveAnchored(KnobPosition, AnimationTime).Eased(AnimationEase));
        holder.Sequence(holder.Color(HolderColour, AnimationTime).Eased(AnimationEase));
    }
}
