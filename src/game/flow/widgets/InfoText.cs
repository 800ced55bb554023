/*
 * A pooled text that plays one of two animations and then returns itself to the pool, so callers
 * set it up, start it and let go of it.
 */
namespace Fenwobble.UI;

/// <summary>A few words that appear over the game and fade away.</summary>
public sealed class InfoText : PoolableElement
{
    const float ReadingTime = 0.7f;

    public Vector2 TranslateOffset = new(0, 130);

    TextGraphic TextComponent => field ??= Node.Get<TextGraphic>();

    public void SetText(string text) => TextComponent.Text = text;

    public void AnimateScaleFade()
    {
        SetScale(0);
        SetFade(1);
        Sequence(
            Scale(1, 0.3f).Eased(Ease.OutBack), Delay(ReadingTime), Fade(0, 0.2f).Eased(Ease.InSine), OnFinish(ReturnToPool));
    }

    public void AnimateTranslateFade()
    {
        // Scale and fade are reset because the last use left the text faded out.
        SetScale(1);
        SetFade(1);
        Sequence(MoveAnchored(GetAnchoredPosition() + TranslateOffset, 0.8f).Eased(Ease.OutSine));
        // Waiting 0.7 and fading 0.1 seconds ends with the 0.8 second move, so the text goes back
        // as it stops.
        Sequence(Delay(ReadingTime), Fade(0, 0.1f).Eased(Ease.InSine), OnFinish(ReturnToPool));
    }

    void ReturnToPool() => PoolsManager.ReturnElement(this);
}
