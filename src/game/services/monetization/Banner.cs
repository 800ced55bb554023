/*
 * Creates, shows and hides the banner unit. Show also stores the placement, which the report of a
 * later click carries, so InitializeBannerAds has to subscribe to clicks before they can be
 * reported.
 */
namespace Marrowkit.Monetization;

public sealed class Banner(string adUnitId, Base monetizationManager) : AdUnit(adUnitId, monetizationManager)
{
    public override string GetAdType() => "banner";

    public void InitializeBannerAds()
    {
        Mediation.CreateBanner(adUnitId, background: Rgba.Black);
        Mediation.CallbacksOf(AdFormat.Banner).Clicked += OnClicked;
    }

    public void Show(string placement)
    {
        this.placement = placement;
        Mediation.ShowBanner(adUnitId);
    }

    public void Hide() => Mediation.HideBanner(adUnitId);

    void OnClicked(string _) => ReportAppMetricaAdsWatchedEvent(AppMetricaAdReportWatchedResult.clicked);
}
