namespace Fenwobble.Content;

/// <summary>The canvases from the lowest to the highest.</summary>
public static class SortOrder
{
    public const int Controls = 0;

    /// <summary>The menu and whatever lies over a level in play.</summary>
    public const int Play = 10;

    /// <summary>Whole screens that leave the wallet in view: results, the store, the wheel.</summary>
    public const int Pages = 20;

    public const int Wallet = 30;
    public const int PopUps = 40;
    public const int Splash = 50;
    public const int Banner = 55;
    public const int Developer = 58;
    public const int Notices = 60;
    public const int Loader = 65;
    public const int Consent = 70;
    public const int Ads = 80;
}
