/*
 * Builds the store: a turning head above a shelf of four tabs, with a close button, and also the
 * tile that leads to it. Build makes the tabs first, then the screen round them, and last the
 * Store behaviour, which collects the tabs and the cell buttons from the finished tree. Each tab
 * method gets its handle and page from Tab, then adds its own behaviour with the parts it was
 * handed and the colours from Coloured. A new tab needs a place number, an entry in Build and a
 * select handler on Store.
 */
namespace Fenwobble.Content;

/// <summary>The worn head on show, above a shelf with four tabs. The head takes whatever height the shelf and the wallet leave.</summary>
public static partial class StoreScreen
{
    const float ShelfHeight = 850;
    const float ShelfWidth = 1040;

    /// <summary>The least height of the head on show, for which the shelf shrinks on a short screen.</summary>
    const float ShowcaseLeast = 300;
    const float HandleHeight = 110;
    const float HandlePitch = 228;
    const float ActionHeight = 136;
    const float ActionInset = 42;

    public static Node MenuButton(UiRect rect) => Tile(rect).OnClick<Start>(menu => menu.OnStoreClick());

    /// <summary>
    /// Has the badge but no click, so that a caller can bind its own, as MenuButton does.
    /// </summary>
    public static Node Tile(UiRect rect) => Kit.TileButton(rect, Palette.Purple, Icons.Store, "STORE")
        .Holding(Kit.Badge().With(new StoreNotification()));

    public static Node Build()
    {
        var skins = Assets.Get<SkinSettings>();
        // This order becomes that of Store.tabs. The place on the shelf is a separate number in
        // each tab method, so the two need to be kept in step.
        Node[] tabs = [CasualTab(skins), ProgressionTab(skins), LuckyTab(skins), AdWatchTab(skins)];
        // The height is 850 for the pages plus 110 for the handles above them. With the pivot at
        // the foot, the shelf stays on the bottom edge as it shrinks.
        var shelf = Kit.Group("Shelf", UiRect.Bottom(ShelfWidth, ShelfHeight + HandleHeight).Pivoted(0.5f, 0),
                Kit.Group("Tabs", UiRect.BottomRow(ShelfHeight), [Kit.Panel(UiRect.Fill()), .. tabs]))
            .With(new ShrinkToFit());
        // The shelf has to exist by now, because the head's ReachDownTo takes the shelf's rect as
        // its floor.
        var screen = Kit.Screen("Store",
            Showcase.Backdrop(),
            Kit.AboveBanner(
                Showcase.Turning(UiRect.Fill(90, Kit.WalletRoom, 90))
                    .With(new ReachDownTo { floor = shelf.Get<UiRect>(), top = Kit.WalletRoom }),
                Kit.Group("Shelf room", UiRect.Fill(top: Kit.WalletRoom + ShowcaseLeast, bottom: 16), shelf),
                Kit.RoundButton(UiRect.TopLeft(120, 120, Kit.Margin, Kit.Margin), Palette.Sky, Icons.Back).Named("Close")
                    .OnClick<Store>(store => store.OnClose())));
        // The search needs the finished screen, and it includes inactive nodes so that cells on a
        // hidden page are not missed.
        return screen.With(new Store
        {
            tabs = [.. tabs.Select(tab => tab.Get<IStoreTab>())],
            allStoreButtons = [.. screen.FindAllBelow<IStoreButton>(includeInactive: true)],
        });
    }

    static Node CasualTab(SkinSettings skins)
    {
        // The two buttons share one row: this one spans -485 to 75 from the centre and the other
        // 95 to 485, a gap of 20. The BaseText on the price label is what the tab's behaviour gets
        // to write the price with.
        var unlock = Kit.Button(UiRect.Bottom(560, ActionHeight, ActionInset, -205), Palette.Green, PressLook.DarkenOrGrey,
            Kit.Text(UiRect.Fill(left: 28, right: 272), "UNLOCK", 56),
            Kit.Icon(UiRect.Right(80, 80, 180), Icons.Coin),
            Kit.Text(UiRect.Right(150, 90, 24), "0", 58, align: TextAlignment.Left).With(new BaseText().As(out var price)));
        var extraCoins = Kit.Button(UiRect.Bottom(390, ActionHeight, ActionInset, 290), Palette.Amber, PressLook.Shrink,
            Kit.Icon(UiRect.Left(88, 88, 26), Icons.PlayAd),
            Kit.Text(UiRect.Fill(left: 116, right: 104), "+100", 56),
            Kit.Icon(UiRect.Right(80, 80, 24), Icons.Coin).As(out var coin));
        // The default skin comes first as a plain cell, ahead of those that the roulette can land
        // on.
        var tab = Tab("Casual", 0, Icons.Coin, store => store.OnSelectCasualSkinsTab(), out var parts,
            Cells([PlainCell(skins.defaultSettings), .. skins.randomSettings.Select(RouletteCell)]),
            unlock.Named("UNLOCK").OnClick<RandomStoreTab>(tab => tab.OnRandomUnlock()),
            extraCoins.Named("+100").OnClick<RandomStoreTab>(tab => tab.OnAddExtra100Coins()));
        // Searching for RandomSkinStoreButton leaves the default skin's cell out of the roulette.
        // The ten delays rise from 0.09 to 0.34 and add up to 1.57, so the steps slow down towards
        // the end.
        return tab.With(new RandomStoreTab
        {
            contentHolder = parts.Page,
            activeTabIndicator = parts.Mark,
            tabColor = parts.Handle,
            randomSkinStoreButtons = [.. tab.FindAllBelow<RandomSkinStoreButton>(includeInactive: true)],
            randomUnlockButton = unlock.Get<InactiveButtonColor>(),
            priceText = price,
            watchAdsButton = extraCoins.Get<BaseButton>(),
            watchAdsCoinPosition = coin,
            animationDelays = [0.09f, 0.09f, 0.09f, 0.1f, 0.11f, 0.13f, 0.16f, 0.2f, 0.26f, 0.34f],
            animationUnlockDelay = 0.6f,
        }.Coloured());
    }

    /// <summary>
    /// Has no button of its own, just a hint. The handler that selects it goes by another name,
    /// OnSelectLegendarySkinsTab.
    /// </summary>
    static Node ProgressionTab(SkinSettings skins) =>
        Tab("Progression", 1, Icons.Trophy, store => store.OnSelectLegendarySkinsTab(), out var parts,
                Cells(skins.unlockSettings.Select(PlainCell)),
                Hint("Win levels to earn these heads!"))
            .With(new ProgressionStoreTab
            {
                contentHolder = parts.Page,
                activeTabIndicator = parts.Mark,
                tabColor = parts.Handle,
            }.Coloured());

    /// <summary>
    /// The wheel button and the hint lie in the same strip at the foot of the page. The button
    /// starts inactive, so the hint shows until the behaviour, which holds both, changes that.
    /// </summary>
    static Node LuckyTab(SkinSettings skins) =>
        Tab("Lucky", 2, Icons.Wheel, store => store.OnSelectLuckySkinsTab(), out var parts,
                Cells(skins.luckySettings.Select(PlainCell)),
                Kit.Button(UiRect.Bottom(680, ActionHeight, ActionInset), Palette.Green, "LUCKY WHEEL", Icons.Wheel)
                    .OnClick<Store>(store => store.OnOpenLuckyWheel()).AsBase(out var open).Inactive(),
                Hint("Play on to open the lucky wheel!").AsBase(out var notYet))
            .With(new LuckyStoreTab
            {
                contentHolder = parts.Page,
                activeTabIndicator = parts.Mark,
                tabColor = parts.Handle,
                openLuckyWheelButton = open,
                luckyWheelNotAvailable = notYet,
            }.Coloured());

    /// <summary>
    /// There is no button for the whole tab, because each cell takes its own clicks through its
    /// WatchAdSkinStoreButton.
    /// </summary>
    static Node AdWatchTab(SkinSettings skins) =>
        Tab("Ad-watch", 3, Icons.PlayAd, store => store.OnSelectAdWatchSkinsTab(), out var parts,
                Cells(skins.adWatchSettings.Select(AdCell)),
                Hint("Tap a head and watch ads to win it!"))
            .With(new WatchAdStoreTab
            {
                contentHolder = parts.Page,
                activeTabIndicator = parts.Mark,
                tabColor = parts.Handle,
            }.Coloured());

    static Node Tab(
        string name, int place, Picture icon, Action<Store> select, out TabParts parts, params IEnumerable<Node> content)
    {
        // The centres for places 0 to 3 are -342, -114, 114 and 342; the 1.5 centres four handles
        // and has to change with their number. The inset of -96 lifts the handle above the page
        // but leaves 14 units of overlap.
        var rect = UiRect.Top(HandlePitch - 14, HandleHeight, 14 - HandleHeight, (place - 1.5f) * HandlePitch);
        var face = Kit.Sprite(UiRect.Fill(), Plates.Outlined(Rgba.White, 36)).AsBase(out var handle).Holding(
            Neck().As(out var mark),
            Kit.Icon(UiRect.Centre(84, 84, y: 2), icon));
        // The page is a sibling of the handle, so hiding the page leaves the handle there to be
        // pressed.
        parts = new(Kit.Screen("Page", content), mark, handle);
        return Kit.Screen($"{name} tab", Kit.Pressable(rect, face).Named(name).OnClick(select), parts.Page);
    }

    /// <summary>Joins the handle of the open tab to the shelf.</summary>
    static Node Neck() => Kit.Sprite(UiRect.BottomRow(36, 8), null, Palette.Ink)
        .Holding(Kit.Sprite(UiRect.Fill(Plates.Outline, -2, Plates.Outline, -12), null, Palette.Paper));

    /// <summary>
    /// The shown colour is the same Paper as the inside of the neck, so that the open handle and
    /// its neck look like one piece.
    /// </summary>
    static IStoreTab Coloured(this IStoreTab tab)
    {
        (tab.shownColor, tab.hiddenColor) = (Palette.Paper, Palette.Shade(Palette.Purple));
        return tab;
    }

    /// <summary>
    /// Uses the height and inset of the action buttons, so a hint sits in the row where other tabs
    /// have a button.
    /// </summary>
    static Node Hint(string words) => Kit.Body(UiRect.BottomRow(ActionHeight, ActionInset, 60), words, 50);

    readonly record struct TabParts(Node Page, Node Mark, Base Handle);
}
