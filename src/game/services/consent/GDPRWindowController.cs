/*
 * Fills the consent window for the chosen language and wires its buttons. Initialize does this in
 * one call: it picks a font, sets the five labels, applies the Hindi, Thai or overflow layout and
 * adds the click listeners. For Hindi, HindiBlockController takes the place of the main text and
 * shows the company's name in its own label. hindiGlyph converts the text that a single label
 * already holds.
 */
namespace Marrowkit.Monetization;

public sealed class GDPRWindowController : Component
{
    const float ThaiSize = 80;
    const float ThaiMainSize = 60;

    public required TextGraphic header;
    public required TextGraphic main;
    public required TextGraphic termsLabel;
    public required TextGraphic privacyLabel;
    public required TextGraphic acceptLabel;
    public required BaseButton _acceptButton;
    public required BaseButton _termsButton;
    public required BaseButton _privacyButton;
    public required Font thaiFont;
    public required Font hindiFontChankaya;
    public required Font defaultFont;
    public required HindiBlockController hindiBlockController;
    public required Image logoImage;
    public required Image brindleImage;
    public required TextGraphic isoIosText;

    /// <summary>
    /// Each call adds listeners to the three buttons, so call it once per window; after a second
    /// call one click would run the accept action twice.
    /// </summary>
    public void Initialize(
        Action onAccept, string headerText, string mainText, string termsButton, string privacyButton,
        string linkTerms, string linkPrivacy, string accept, bool isHindi, bool goesOverflow, bool isThai,
        string companyName, Picture companyLogo, Picture? brindleLogo)
    {
        logoImage.Picture = companyLogo;
        brindleImage.Picture = brindleLogo;
        brindleImage.Node.SetActive(brindleLogo is not null);

        // Hindi wins over Thai, and Thai over the default. The with expression makes a changed
        // copy, so defaultFont keeps its own setting.
        var font = isHindi ? hindiFontChankaya : isThai ? thaiFont : defaultFont with { TakesDisplayOrder = goesOverflow };
        TextGraphic[] labels = [header, main, termsLabel, privacyLabel, acceptLabel];
        // Zip pairs by position and silently drops a surplus entry, so both lists must keep the
        // same order and length.
        foreach (var (label, text) in labels.Zip([headerText, mainText, termsButton, privacyButton, accept]))
        {
            (label.Font, label.Text) = (font, isHindi ? UnicodeToKruti.Convert(text) : text);
        }
        if (isHindi) ShowHindiBlock(companyName);
        if (isThai) EnlargeForThai();
        if (goesOverflow) main.Wraps = false;

        AddOnClickListener(onAccept);
        _privacyButton.onClick.Add(() => Services.Get<ILinkOpener>().Open(linkPrivacy));
        _termsButton.onClick.Add(() => Services.Get<ILinkOpener>().Open(linkTerms));
        if (ConsentLog.IsDebugBuild) isoIosText.Node.SetActive(false);
    }

    public void AddOnClickListener(Action onConfirmed) => _acceptButton.onClick.Add(onConfirmed);

    void ShowHindiBlock(string companyName)
    {
        hindiBlockController.Node.SetActive(true);
        hindiBlockController.SetCompanyName(companyName);
        main.Node.SetActive(false);
    }

    void EnlargeForThai()
    {
        header.MaxFontSize = acceptLabel.MaxFontSize = termsLabel.FontSize = privacyLabel.FontSize = ThaiSize;
        main.MaxFontSize = ThaiMainSize;
    }
}

/// <summary>The Hindi font cannot draw the company's name, so the sentence is laid out around a label of its own.</summary>
public sealed class HindiBlockController : Component
{
    public required Node shortCompanyNameBlock;
    public required Node longCompanyNameBlock;
    public required TextGraphic shortCompanyNameTextView;
    public required TextGraphic longCompanyNameTextView;

    public void SetCompanyName(string name)
    {
        // A name of exactly LongCompanyName characters counts as long. The block not chosen is
        // left as it is, so both have to start hidden.
        var isLong = name.Length >= UserConsentLanguage.LongCompanyName;
        (isLong ? longCompanyNameBlock : shortCompanyNameBlock).SetActive(true);
        (isLong ? longCompanyNameTextView : shortCompanyNameTextView).Text = name;
    }
}

public sealed class hindiGlyph : Component
{
    public required TextGraphic hindiText;

    /// <summary>
    /// Expects Unicode text and converts it in place, so it does not belong on a label that
    /// Initialize converts as well.
    /// </summary>
    protected override void OnBegin() => hindiText.Text = UnicodeToKruti.Convert(hindiText.Text);
}
