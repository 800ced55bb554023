/*
 * Builds the pop-ups for consent and for a lost connection. Window and Form are templates that
 * bring their own canvas at the consent sort order, while OwnWindow and NoInternet return plain
 * screens for a caller to place. Window leaves most of its texts empty and hands its labels,
 * pictures and buttons to a controller; the others have fixed words and bind their clicks here by
 * the type of their behaviour.
 */
namespace Fenwobble.Content;

public static class ConsentScreens
{
    /// <summary>
    /// The Hindi texts are in a legacy font encoding, and the mapping turns them back into Unicode
    /// for the ordinary bold font to draw. Text that is Unicode already, such as the name labels,
    /// must not use it.
    /// </summary>
    static readonly Font LegacyHindi = Font.Bold with { Mapping = UnicodeToKruti.Revert };

    /// <summary>
    /// The controller comes last because it takes the parts that the pop-up above hands out. The
    /// buttons have no click bound here; the controller receives them as fields. The main text and
    /// the Hindi block share one rect and the Hindi block starts inactive, so the two do not show
    /// over each other at first.
    /// </summary>
    public static readonly Template<GDPRWindowController> Window = new(() => new("Consent window")
    {
        new Canvas { SortOrder = SortOrder.Consent },
        Kit.Dimmer(),
        Kit.PopUp("", 940, 1080,
            Kit.Icon(UiRect.Top(170, 170, 130), null).With(out Image logo),
            Kit.Icon(UiRect.Top(120, 120, 155, x: 200), null).With(out Image secondLogo),
            Kit.Body(Description(), "", 48).With(out Label main),
            HindiDescription().With(out HindiBlockController hindi).Inactive(),
            Link("Terms", x: -215, out var terms, out var termsLabel),
            Link("Privacy", x: 215, out var privacy, out var privacyLabel),
            Kit.Button(UiRect.Bottom(600, 160, 64), Palette.Green, "Accept")
                .With(out BaseButton accept).With(out Label acceptLabel),
            Kit.Body(UiRect.BottomRow(30, 26), "", 22).With(out Label footnote)).With(out Label header),
        new GDPRWindowController
        {
            header = header,
            main = main,
            termsLabel = termsLabel,
            privacyLabel = privacyLabel,
            acceptLabel = acceptLabel,
            _acceptButton = accept,
            _termsButton = terms,
            _privacyButton = privacy,
            thaiFont = Font.Bold,
            hindiFontChankaya = LegacyHindi,
            defaultFont = Kit.Lettering,
            hindiBlockController = hindi,
            logoImage = logo,
            brindleImage = secondLogo,
            isoIosText = footnote,
        },
    });

    /// <summary>
    /// Both buttons call the same Answer, with false for NO and true for YES. They are 380 wide and
    /// 205 either side of the centre, which leaves 30 between them.
    /// </summary>
    public static readonly Template<PrivacyForm> Form = new(() => new("Privacy form")
    {
        new Canvas { SortOrder = SortOrder.Consent },
        new PrivacyForm(),
        Kit.Dimmer(),
        Notice("PRIVACY", Icons.Shield, "May ads be chosen to suit you? Either way, nothing about you leaves this device.",
            Kit.Button(UiRect.Bottom(380, 150, 64, x: -205), Palette.Sky, "NO").OnClick<PrivacyForm>(form => form.Answer(false)),
            Kit.Button(UiRect.Bottom(380, 150, 64, x: 205), Palette.Green, "YES")
                .OnClick<PrivacyForm>(form => form.Answer(true))),
    });

    /// <summary>
    /// The links are bound to the behaviour here, so the button and label that Link hands out are
    /// discarded.
    /// </summary>
    public static Node OwnWindow() => Kit.Screen("Own consent",
            Kit.Dimmer(),
            Kit.PopUp("WELCOME!", 940, 800,
                Kit.Body(UiRect.TopRow(240, 140, 70), "By playing you agree to our Terms of Use and our Privacy Policy."),
                Link("Terms", x: -215, out _, out _).OnClick<WindowGDPR>(window => window.OnOpenTermsOfServiceLink()),
                Link("Privacy", x: 215, out _, out _).OnClick<WindowGDPR>(window => window.OnOpenPrivacyPolicyLink()),
                Kit.Button(UiRect.Bottom(600, 160, 64), Palette.Green, "ACCEPT")
                    .OnClick<WindowGDPR>(window => window.OnAccept())))
        .With(new WindowGDPR());

    /// <summary>
    /// The retry button is used twice: its click calls OnClose, and the behaviour also holds it as
    /// a field.
    /// </summary>
    public static Node NoInternet() => Kit.Screen("No internet",
            Kit.Dimmer(),
            Notice("NO NETWORK", Icons.NoWifi, "Please check your connection to go on playing.",
                Kit.Button(UiRect.Bottom(520, 160, 64), Palette.Green, "RETRY", Icons.Replay).With(out BaseButton retry)
                    .OnClick<NoInternetConnectionPopUp>(popUp => popUp.OnClose())))
        .With(new NoInternetConnectionPopUp { retryButton = retry });

    /// <summary>
    /// The message ends 590 units down the pop-up of 860. A button 160 tall and 64 from the bottom
    /// starts at 636, so a taller button or a longer message soon meets the other.
    /// </summary>
    static Node Notice(string title, Picture icon, string message, params IEnumerable<Node> buttons) =>
        Kit.PopUp(title, 920, 860,
            [Kit.Icon(UiRect.Top(230, 230, 140), icon), Kit.Body(UiRect.TopRow(200, 390, 80), message), .. buttons]);

    static UiRect Description() => UiRect.TopRow(340, 320, 60);

    /// <summary>
    /// Two links at -215 and 215, each 410 wide, leave 20 between them. The font size can be set
    /// once the button is built and its label handed out.
    /// </summary>
    static Node Link(string caption, float x, out BaseButton button, out Label label)
    {
        var link = Kit.Button(UiRect.Bottom(410, 130, 260, x), Palette.Sky, caption).With(out button).With(out label);
        label.FontSize = 38;
        return link;
    }

    /// <summary>
    /// Offers two layouts for the name, both inactive until the controller shows one. The short one
    /// puts the name on the line of the opening words, which are aligned right so that they run up
    /// to it. The long one gives the name a line of its own, from 80 to 150, and moves the closing
    /// words from 110 down to 150. Both fit in the 340 units of the description.
    /// </summary>
    static Node HindiDescription() => Kit.Group("Hindi", Description(),
            Kit.Screen("Short name",
                Hindi(UiRect.TopLeft(480, 80, top: 30), ConsentTexts.HindiOpening, TextAlignment.Right),
                Kit.Body(UiRect.TopRight(325, 80, top: 30), "", align: TextAlignment.Left).With(out Label shortName),
                Hindi(UiRect.TopRow(170, 110), ConsentTexts.HindiClosing)).Inactive().As(out var shortBlock),
            Kit.Screen("Long name",
                Hindi(UiRect.TopRow(80), ConsentTexts.HindiOpening),
                Kit.Body(UiRect.TopRow(70, 80), "").With(out Label longName),
                Hindi(UiRect.TopRow(180, 150), ConsentTexts.HindiClosing)).Inactive().As(out var longBlock))
        .With(new HindiBlockController
        {
            shortCompanyNameBlock = shortBlock,
            longCompanyNameBlock = longBlock,
            shortCompanyNameTextView = shortName,
            longCompanyNameTextView = longName,
        });

    static Node Hindi(UiRect rect, string text, TextAlignment alignment = TextAlignment.Centre)
    {
        // The name labels above are made by Kit.Body directly and keep its font; this adds the
        // legacy font and a hindiGlyph that holds the label.
        var line = Kit.Body(rect, text, align: alignment).With(out Label label);
        label.Font = LegacyHindi;
        return line.With(new hindiGlyph { hindiText = label });
    }
}
