/*
 * Builds four screens that offer a skin: two for claiming one, one for a trial and one for keeping
 * it. Sheet gives them their common frame, and TrialSheet fills it for the trial and for keeping.
 * Clicks are bound by type, so the type given to OnClick or NoThanks has to be that of the
 * behaviour added to the same screen. Alternative buttons are built on the same spot, and their
 * references go to the behaviour, which needs them to tell one choice from the other.
 */
namespace Fenwobble.Content;

/// <summary>The screens that hold out one skin: a title, the head, a main choice and a lesser one below it.</summary>
public static class SkinOfferScreens
{
    const float BarWidth = 700;
    const float BarHeight = 76;

    /// <summary>
    /// Starts 150 units up, while the lesser choice covers 30 to 130, which leaves a gap of 20
    /// between the two.
    /// </summary>
    static UiRect MainChoice => UiRect.Bottom(620, Kit.ButtonHeight, 150);
    static UiRect LesserChoice => UiRect.Bottom(480, 100, 30);

    /// <summary>
    /// One button carries two looks in the same place, free and for an ad, and either way a press
    /// calls OnGet. The hit area covers the whole node, so the press does not depend on which look
    /// is showing. The head is two pictures without an image, with the faint one set off behind the
    /// other, and both are handed to the behaviour.
    /// </summary>
    public static Node Claim() => Kit.Screen("Skin claim",
            Showcase.Backdrop(),
            Sheet("NEW HEAD!",
                Showcase.Lit(UiRect.Top(720, 720, 130),
                    Kit.Icon(UiRect.Centre(520, 520, 8, -18), null, Rgba.White with { A = 0.35f }).With(out Image outline),
                    Kit.Icon(UiRect.Centre(520, 520), null).With(out Image fill)),
                Kit.Pressable(MainChoice, new Node("Looks")
                {
                    UiRect.Fill(),
                    Image.HitArea(),
                    Kit.ButtonLook(UiRect.Fill(), Palette.Green, "GET IT", Icons.Gift).As(out var free),
                    Kit.ButtonLook(UiRect.Fill(), Palette.Amber, "GET IT", Icons.PlayAd).As(out var forAnAd),
                }).Named("GET IT").OnClick<ProgressionSkinUnlocked>(screen => screen.OnGet()).With(out BaseButton get),
                NoThanks<ProgressionSkinUnlocked>(screen => screen.OnLose()).With(out BaseButton noThanks)))
        .With(new ProgressionSkinUnlocked
        {
            outlineImage = outline,
            fillImage = fill,
            noAds = free,
            ads = forAnAd,
            getButton = get,
            noThanksButton = noThanks,
        });

    /// <summary>
    /// The buttons are made before the tree because the settings objects need the BaseButton on
    /// each of them.
    /// </summary>
    public static Node ClaimV2()
    {
        // Calls the same OnNext as the skip button below, but stands alone as the main choice,
        // while skip is the lesser choice beside the ad button.
        var next = Kit.Button(MainChoice, Palette.Green, "NEXT", Icons.Next).OnClick<ProgressionSkinUnlockV2>(s => s.OnNext());
        var boost = Kit.AdButton(MainChoice, "SPEED UP").OnClick<ProgressionSkinUnlockV2>(s => s.OnIncreaseSkinProgression());
        var skip = Kit.TextButton(LesserChoice, "NEXT").OnClick<ProgressionSkinUnlockV2>(s => s.OnNext());
        var get = Kit.Button(MainChoice, Palette.Green, "GET IT", Icons.Gift)
            .OnClick<ProgressionSkinUnlockV2>(s => s.OnGetSkinWithoutAds());
        // Looks much like the free button and shares its place, but calls OnGetSkinWithAds; the
        // two must not be swapped between the pairs below.
        var getForAnAd = Kit.AdButton(MainChoice, "GET IT").OnClick<ProgressionSkinUnlockV2>(s => s.OnGetSkinWithAds());
        // All four sets of buttons are in the tree at once and overlap at the main choice, so the
        // behaviour receives each set separately. The holder is the sheet without the backdrop.
        return Kit.Screen("Skin progress",
                Showcase.Backdrop(),
                Sheet("NEXT HEAD",
                    Showcase.Turning(UiRect.Top(640, 640, 110)),
                    Bar(out var bar),
                    next,
                    Pair(boost, skip, out var boosting),
                    Pair(get, NoThanks<ProgressionSkinUnlockV2>(s => s.OnLoseSkin()), out var freeClaim),
                    Pair(getForAnAd, NoThanks<ProgressionSkinUnlockV2>(s => s.OnLoseSkin()), out var adClaim))
                    .AsBase(out var holder))
            .With(new ProgressionSkinUnlockV2
            {
                holder = holder,
                progressBar = bar,
                withoutAdsProgressionButton = new() { button = next.Get<BaseButton>() },
                withAdsProgressionButtons = boosting,
                withoutAdsClaimButtons = freeClaim,
                withAdsClaimButtons = adClaim,
            });
    }

    /// <summary>
    /// The behaviour needs no fields: the head comes from the preview's stage, and both buttons
    /// reach it through their clicks.
    /// </summary>
    public static Node Try() => Kit.Screen("Skin trial",
            Showcase.Backdrop(),
            TrialSheet("TRY ME!", "Wear it for one level",
                Kit.AdButton(MainChoice, "TRY IT").OnClick<AdWatchSkinTryPopUp>(popUp => popUp.OnTry()),
                NoThanks<AdWatchSkinTryPopUp>(popUp => popUp.OnNoThanks())))
        .With(new AdWatchSkinTryPopUp());

    /// <summary>Opaque, because a win screen may already be showing beneath it.</summary>
    public static Node Keep() => Kit.Screen("Skin to keep",
            Showcase.Backdrop().AsBase(out var background),
            TrialSheet("LIKE IT?", "Make it yours for good",
                Kit.AdButton(MainChoice, "KEEP IT").OnClick<AdWatchSkinGetPopUp>(popUp => popUp.OnGet()),
                NoThanks<AdWatchSkinGetPopUp>(popUp => popUp.OnNoThanks())).AsBase(out var holder))
        .With(new AdWatchSkinGetPopUp { background = background, holder = holder, showTime = 0.7f });

    /// <summary>
    /// Raised by half the banner's height, less 40, to sit in the middle of the room above the
    /// banner. The ribbon is added after the children, so it lies over them.
    /// </summary>
    static Node Sheet(string title, params IEnumerable<Node> children) =>
        Kit.Group("Sheet", UiRect.Centre(900, 1160, y: Kit.BannerHeight / 2 - 40), children)
            .Holding(Kit.Ribbon(UiRect.Top(640, 170), title, Palette.Danger));

    /// <summary>
    /// The accept and decline nodes must arrive already placed, since nothing here positions them.
    /// </summary>
    static Node TrialSheet(string title, string promise, Node accept, Node decline) => Sheet(title,
        Showcase.Turning(UiRect.Top(640, 640, 110)),
        Kit.Text(UiRect.BottomRow(80, 345), promise, 58),
        accept,
        decline);

    static Node NoThanks<T>(Action<T> decline) where T : class => Kit.TextButton(LesserChoice, "NO THANKS").OnClick(decline);

    /// <summary>
    /// The order matters: the main node becomes button1 and the lesser one button2. Both must carry
    /// a BaseButton.
    /// </summary>
    static Node Pair(Node main, Node lesser, out ProgressionSkinUnlockV2.ButtonsSettings pair)
    {
        pair = new() { button1 = main.Get<BaseButton>(), button2 = lesser.Get<BaseButton>() };
        return Kit.Screen("Choice", main, lesser);
    }

    static Node Bar(out ProgressionSkinUnlockV2.ProgressBar bar)
    {
        // Half of 76 is 38, so at its start width of 76 the filling is a full circle and its round
        // ends are not squashed. The left pivot makes it grow rightwards from there to 700.
        const float radius = BarHeight / 2;
        var width = new ProgressBarWidthChange { startWidth = BarHeight, endWidth = BarWidth };
        var track = Kit.Sprite(UiRect.Bottom(BarWidth, BarHeight, 345), Plates.Outlined(Palette.Ink, radius))
            .Holding(
                Kit.Sprite(UiRect.Left(BarWidth, BarHeight).Pivoted(0, 0.5f), Plates.Cap(Palette.Coin, radius)).With(width),
                Kit.Text(UiRect.Fill(), "0%", 50).With(out Label percent));
        bar = new() { progressBar = width, progressText = percent };
        return track;
    }
}
