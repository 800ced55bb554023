/*
 * Lets the player pick a number of stars and passes it to RateManager. The pick is kept in rate,
 * where 0 means that no star is chosen yet. Interactions with in-world ads are off while the
 * pop-up shows and come back when hiding starts, so a way out must go through Hide.
 */
namespace Fenwobble.UI;

public sealed class Rate : CanvasElement
{
    public required Node[] stars;

    int rate;

    public override void Subscribe() => Events.RequestRatePopUp += Show;

    public void OnSelectStar(int count)
    {
        rate = count;
        // A count of 3 lights the stars 0, 1 and 2, and a count of 0 clears them.
        foreach (var (index, star) in stars.Index()) star.SetActive(index < count);
    }

    public void OnStarClicked(int count)
    {
        OnSelectStar(count);
        Feedback.Click();
    }

    public void OnRate()
    {
        if (rate == 0) return;
        Hide();
        Feedback.Click();
        RateManager.Rate(rate);
    }

    public void OnClose()
    {
        Events.RatePopUpClosed.Call();
        Feedback.Click();
        Hide();
    }

    protected override void OnStartShowing()
    {
        OnSelectStar(0);
        Services.Get<IInWorldAds>().AreInteractionsEnabled = false;
    }

    protected override void OnStartHiding() => Services.Get<IInWorldAds>().AreInteractionsEnabled = true;
}
