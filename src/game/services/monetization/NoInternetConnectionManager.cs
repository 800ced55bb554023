namespace Marrowkit.Monetization;

/// <summary>Play needs a network, unless ads are off. Whoever would start or continue play on a tap asks here first.</summary>
public sealed class NoInternetConnectionManager : BaseSingleton<NoInternetConnectionManager>
{
    public bool HasInternet() => Services.Get<IReachability>().IsReachable;

    public bool IsNoInternet() => !HasInternet();

    public bool IsNeedNoInternetConnectionPopUp() => IsNoInternet() && !MonetizationManagerCorvantisGames.GetInstance().IsNoAds();

    public void RequestNoInternetConnectionPopUp() => Events.RequestNoInternetConnectionUI.Call();

    /// <summary>Asks for the pop-up if it is needed, and says whether it was.</summary>
    public bool TryBlockPlay()
    {
        if (!IsNeedNoInternetConnectionPopUp()) return false;
        RequestNoInternetConnectionPopUp();
        return true;
    }
}
