/*
 * Prepares one language's consent texts for drawing from left to right. Labels are reversed for
 * Hebrew, shaped and reversed for Arabic, and only trimmed otherwise. The description receives the
 * company's name first, and in Arabic is then cut into lines around that name.
 */
namespace Marrowkit.Monetization;

/// <summary>The window's texts in one language. Arabic and Hebrew come out in display order: leftmost character first.</summary>
public sealed class UserConsentLanguage
{
    public const string PlaceholderCompany = "<companyname>";
    public const string ArabicIso = "ar";
    public const string HebrewIso = "iw-IL";
    public const string HindiIso = "hi";
    public const string ThaiIso = "th";

    /// <summary>From this many characters on, the company's name needs a line of its own.</summary>
    public const int LongCompanyName = 12;

    const char ArabicTah = '\u0637';

    /// <summary>
    /// Each line is reversed by itself and the placeholder stays unreversed, since Description
    /// could not find it backwards. Hebrew uses this text in place of GDPRDescription.
    /// </summary>
    static readonly string HebrewDescription = string.Join('\n',
        TextRtlConverter.SwitchRTL("בשימוש באפליקציה זו"),
        TextRtlConverter.SwitchRTL("אני מסכים לתנאי השימוש"),
        $"{PlaceholderCompany} {TextRtlConverter.SwitchRTL("של")}",
        TextRtlConverter.SwitchRTL("ומאשר שקראתי את מדיניות הפרטיות"));

    public required string languageIso;
    public required string GDPRDescription;
    public required string GDPRAcceptButton;
    public required string GDPRHeader;
    public required string GDPRTermsButton;
    public required string GDPRPrivacyButton;

    public bool IsArabic => languageIso == ArabicIso;
    public bool IsHebrew => languageIso == HebrewIso;
    public bool IsHindi => languageIso == HindiIso;
    public bool IsThai => languageIso == ThaiIso;
    public bool GoesOverflow => IsArabic || IsHebrew;

    /// <summary>
    /// Compares only the part before the first hyphen, case included: "pt-BR" accepts "pt-pt", as
    /// both give "pt".
    /// </summary>
    public bool FallbackIso(string iso) => languageIso.Split('-')[0] == iso.Split('-')[0];

    public string Header() => ForDisplay(GDPRHeader);

    public string Terms() => ForDisplay(GDPRTermsButton);

    public string Privacy() => ForDisplay(GDPRPrivacyButton);

    public string Accept() => ForDisplay(GDPRAcceptButton);

    public string Description(string companyName)
    {
        var text = (IsHebrew ? HebrewDescription : GDPRDescription).Replace(PlaceholderCompany, companyName);
        return IsArabic ? BreakArabicLines(ArabicShaper.Shape(text), companyName) : text.Trim();
    }

    // In display order the end of the sentence comes first, so its lines are stacked from the last to the first.
    static string BreakArabicLines(string text, string companyName)
    {
        // The break goes before the space in front of the name: "ab Foo cd" has F at 3, so the
        // insertion at 2 gives "ab", then " Foo cd". Each later search runs on the text as already
        // broken.
        if (companyName.Length > 0) BreakBeside(text.IndexOf(companyName[0]), -1);
        if (companyName.Length >= LongCompanyName) BreakBeside(text.LastIndexOf(companyName[^1]), 1);
        // Shaping leaves the plain code only on a letter that joins neither neighbour, so a joined
        // one is not found here.
        BreakBeside(text.IndexOf(ArabicTah), -1);
        return string.Concat(text.Split('\n').Reverse().Select(line => $"{line}\n"));

        void BreakBeside(int found, int offset)
        {
            // A missing character gives -1 and adds no break; nor does one at 0 with offset -1,
            // which would fall before the text.
            if (found >= 0 && found + offset >= 0) text = text.Insert(found + offset, "\n");
        }
    }

    string ForDisplay(string text) =>
        IsArabic ? ArabicShaper.Shape(text) : IsHebrew ? TextRtlConverter.SwitchRTL(text) : text.Trim();
}
