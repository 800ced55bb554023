namespace Fenwobble;

/// <summary>The services that the game brings along. None of them sends anything off the machine.</summary>
public static class LocalServices
{
    /// <summary>Fills in whatever the host did not hand in, with stand-alone versions that keep nothing on disk.</summary>
    public static void ProvideMissing()
    {
        Offer<IAdMediation>(() => new HouseAds());
        Offer<IInWorldAds>(() => new HouseInWorldAds());
        Offer<IConsentForm>(() => new LocalConsentForm());
        Offer<INotificationCentre>(() => new NotificationSchedule());
        Offer<IReachability>(() => new SettableReachability());
        Offer<IHaptics>(() => new NoHaptics());
        Offer<ILocale>(() => new FixedLocale("en", "US"));
        Offer<ILinkOpener>(() => new LinkOpener(_ => "there is no browser here"));
        if (Services.Find<IAppAnalytics>() is null) new LocalReports(_ => { }).ProvideTo(Services);
    }

    static void Offer<T>(Func<T> make) where T : class => Services.Provide(Services.Find<T>() ?? make());

    /// <summary>A service never answers from within the request, but in a later frame.</summary>
    /// <remarks>Posted, not awaited: an await that starts between two frames would come back on another thread.</remarks>
    internal static void AnswerLater(Action answer) => Tasks.Post(() => Tasks.Post(answer));
}
