/*
 * Supplies the settings for adverts, consent and reminders. Catalogue lists five makers, three of
 * them the private methods below and two that reach the consent texts and form. They are listed as
 * functions, not as finished objects.
 */
namespace Fenwobble.Content;

public static class ServiceSettings
{
    /// <summary>
    /// Both the monetization and the consent settings take their links from these two constants, so
    /// the two cannot disagree.
    /// </summary>
    const string Terms = "https://fenwobble.example/terms";
    const string Privacy = "https://fenwobble.example/privacy";
    /// <summary>
    /// In seconds, 86,400, to suit fireSeconds.
    /// </summary>
    const int Day = 24 * 60 * 60;

    public static Catalogue Catalogue() =>
        new() { Monetization, Consent, ConsentTexts.All, () => ConsentScreens.Form, Reminders };

    static MonetizationSettings Monetization() => new()
    {
        androidBannerAdUnitId = "house-banner",
        intersitialAdUnitIdAndroid = "house-interstitial",
        rewardedAdUnitIdAndroid = "house-rewarded",
        runInterstitialCooldownAfterLevel = 3,
        interstitialCoolDownTime = 120,
        privacyPolicyLink = Privacy,
        termsOfServiceLink = Terms,
    };

    static UserConsentSettings Consent() => new()
    {
        isCmpEnabled = true,
        termsLink = Terms,
        privacyLink = Privacy,
        companyName = "Corvantis Games",
        companyLogo = Icons.Shield,
        popupPrefab = ConsentScreens.Window,
        probeAddress = "https://example.com/",
    };

    /// <summary>
    /// OnEdited must come after the initializer, so that it runs with the list filled; its result
    /// is what is returned. The second reminder's 3 * Day is 259,200 seconds.
    /// </summary>
    static NotificationSettings Reminders() => new NotificationSettings
    {
        notifications =
        [
            Reminder(1, Day,
                new("Your free spin is ready!", "The lucky wheel is waiting."),
                new("Open wide!", "The next level will not hop itself.")),
            Reminder(2, 3 * Day,
                new("Lost your head?", "It is right where you left it."),
                new("Race time!", "Your rivals are getting smug.")),
        ],
    }.OnEdited();

    /// <summary>
    /// Each call needs an id of its own, and its texts become the choices in randomInfo.
    /// </summary>
    static NotificationSettings.Notification Reminder(
        int id, int seconds, params List<NotificationSettings.NotificationInfoText> texts) =>
        new() { notificationId = id, fireSeconds = seconds, randomInfo = texts };
}
