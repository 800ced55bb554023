/*
 * Steps through the tutorial pages, one for each press of the next button. A showing starts from
 * the first page, and a press past the last one raises TutorialPopUpShown, on which
 * TutorialManager saves that the tutorial was read. Hiding on request skips that event, so the
 * tutorial can open again.
 */
namespace Fenwobble.UI;

/// <summary>Explains the game page by page. <see cref="Events.TutorialPopUpShown"/> marks its end, not its opening.</summary>
public sealed class TutorialPopUp : CanvasElement
{
    public required Label infoText;
    public required RichLabel nextButtonText;
    public required TutorialSettings[] settings;

    /// <summary>
    /// Index of the page on view; after the last press it equals settings.Length.
    /// </summary>
    int nextSettingsIndex;

    public static bool IsOpened { get; private set; }

    public override void Subscribe()
    {
        Events.RequestTutorialPopUpShow += Show;
        Events.RequestTutorialPopUpHide += Hide;
    }

    public void OnNext()
    {
        nextSettingsIndex++;
        ReportStep();
        if (nextSettingsIndex < settings.Length) ShowPage(settings[nextSettingsIndex]);
        else
        {
            Events.TutorialPopUpShown.Call();
            Hide();
        }
        Feedback.BuzzAndClick();
    }

    protected override void OnStartShowing()
    {
        nextSettingsIndex = 0;
        // Needs at least one page in settings.
        ShowPage(settings[0]);
        IsOpened = true;
        ReportStep();
    }

    protected override void OnStartHiding() => IsOpened = false;

    void ShowPage(TutorialSettings page)
    {
        foreach (var each in settings) each.holder.SetActive(false);
        page.holder.SetActive(true);
        (infoText.Text, nextButtonText.Text) = (page.info, page.nextButtonText);
    }

    /// <summary>
    /// Counts from one: the first page reports "01_pop_up". With three pages, the closing press
    /// reports "04_pop_up", as OnNext raises the index before reporting.
    /// </summary>
    void ReportStep() => AnalyticsManagerCorvantisGames.GetInstance().ReportTutorialEvent($"0{nextSettingsIndex + 1}_pop_up");

    public sealed class TutorialSettings
    {
        public required string info;
        public required string nextButtonText;
        public required Node holder;
    }
}
