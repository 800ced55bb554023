namespace Marrowkit.Core;

/// <summary>Marks a graphic that keeps its own opacity when the whole panel around it is faded.</summary>
public sealed class CustomFadeAll : Base
{
    const float NotRead = -1;

    float cachedFade = NotRead;

    public float CustomFade => cachedFade == NotRead ? cachedFade = GetFade() : cachedFade;

    // A panel may fade this graphic before it has woken; the opacity that was read then still holds.
    protected override void OnWake() => cachedFade = CustomFade;
}
