/*
 * Shows the countdown's events on screen. Countdown plays moving dots from CountdownStart until
 * the first tick, then each number and at last "Go!", after which it hides itself.
 * MultiplayerSearch is a separate element that appears at the same event but goes as soon as
 * CountdownFinish comes.
 */
namespace Fenwobble.UI;

public sealed class Countdown : CanvasElement
{
    const string Searching = "Searching for players";
    const float DotTime = 0.3f;
    const float PopTime = 0.2f;

    public required BaseText searchText;
    public required BaseText countdownText;

    public override void Subscribe()
    {
        Events.CountdownStart += Show;
        Events.BeforeGenerationReset += Hide;
        Events.CountdownTik += OnCountdownTik;
        Events.CountdownFinish += OnCountdownFinish;
    }

    protected override void OnStartShowing()
    {
        countdownText.SetScale(0);
        searchText.SetScale(1);
        // Four texts of 0.3 seconds each make a loop of 1.2 seconds, which has no end of its own:
        // ShowInPlaceOfSearch kills it.
        var dots = searchText.Sequence().Endless();
        foreach (var text in new[] { $"{Searching}...", $"{Searching}..", $"{Searching}.", Searching })
        {
            dots.AppendCallback(() => searchText.SetText(text)).AppendInterval(DotTime);
        }
    }

    void OnCountdownTik(int step)
    {
        ShowInPlaceOfSearch($"{step}");
        countdownText.SetScale(0.8f);
        countdownText.SetFade(0.5f);
        // Two sequences, so that growing and fading run side by side; steps within one sequence
        // follow each other.
        countdownText.Sequence(countdownText.Scale(1, PopTime).Eased(Ease.InSine));
        countdownText.Sequence(countdownText.Fade(1, PopTime).Eased(Ease.InSine));
    }

    void OnCountdownFinish()
    {
        ShowInPlaceOfSearch("Go!");
        // Hide is called 1 second after the finish: 0.7 of waiting and 0.3 of shrinking.
        countdownText.Sequence(Delay(0.7f), countdownText.Scale(0, 0.3f).Eased(Ease.InSine), OnFinish(Hide));
    }

    void ShowInPlaceOfSearch(string text)
    {
        searchText.KillSequences();
        searchText.SetScale(0);
        // Ends a pop still running from the last tick, which would go on changing the scale and
        // the fade.
        countdownText.KillSequences();
        countdownText.SetText(text);
    }
}

/// <summary>Shown for as long as the countdown runs.</summary>
public sealed class MultiplayerSearch : CanvasElement
{
    public override void Subscribe()
    {
        Events.AfterGenerationReset += Hide;
        Events.CountdownStart += Show;
        Events.CountdownFinish += Hide;
    }
}
