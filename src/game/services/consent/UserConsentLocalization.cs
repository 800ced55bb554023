/*
 * Picks the language of the consent window and hands out its texts. ChooseLanguage turns the
 * device's locale into a lower-case tag, and SetLanguage can replace it. Every text getter goes
 * through GetLocalization, which looks the tag up and can switch the shared currentLanguage to
 * English, so a getter may change what later ones return.
 */
using System.Runtime.InteropServices;

namespace Marrowkit.Monetization;

/// <summary>The consent window's texts, and the choice among their languages.</summary>
public sealed class UserConsentLocalization
{
    public const string EnglishIso = "en-US";

    public required UserConsentLanguage[] localizations;

    string currentLanguage = EnglishIso;

    /// <summary>
    /// Set by ChooseLanguage alone; SetLanguage and a later fallback leave it as it is.
    /// </summary>
    public int currentLanguageIndex { get; private set; }

    /// <summary>0 on a system that has no such level.</summary>
    public static int AndroidApiVersion()
    {
        const string mark = "api-";
        var word = RuntimeInformation.OSDescription.Split(' ')
            .FirstOrDefault(word => word.StartsWith(mark, StringComparison.OrdinalIgnoreCase));
        // "api-34" gives 34. A missing word, or anything but a number after the mark, gives 0.
        var level = int.TryParse(word?[mark.Length..], out var number) ? number : 0;
        ConsentLog.Info($"Android system ver: {level}");
        return level;
    }

    public void ChooseLanguage()
    {
        currentLanguage = GetLanguageIso();
        currentLanguageIndex = Array.IndexOf(localizations, GetLocalization());
    }

    public void SetLanguage(string iso) => currentLanguage = iso.ToLowerInvariant();

    /// <summary>
    /// Reads the device again, so a language given to SetLanguage does not show here.
    /// </summary>
    public string GetCurrentLanguage() => GetLanguageIso();

    public string GetLanguageIso()
    {
        AndroidApiVersion();
        // At most two parts are kept: "zh-Hant-TW" becomes "zh-hant". An empty country gives
        // "ar-", which still finds "ar" by its language part.
        var tag = string.Join('-', ReadDeviceTag().Split('-').Take(2)).ToLowerInvariant();
        ConsentLog.Info($"Lang ISO {tag}");
        return tag;
    }

    public UserConsentLanguage GetLocalization()
    {
        var chosen = FindLanguage();
        // The accept label stands as a sample for the whole language: if the bold font cannot draw
        // it, the window turns to English.
        if (chosen is not null && Font.Bold.CanDraw(chosen.GDPRAcceptButton)) return chosen;

        if (chosen is null) ConsentLog.Error($"Can't find language with iso {currentLanguage}!");
        else ConsentLog.Info($"This system has no typeface for {currentLanguage}.");
        // The switch lasts until the language is set again, so the window's remaining texts come
        // out in English too.
        currentLanguage = EnglishIso;
        return FindLanguage() ?? throw new InvalidOperationException("The consent texts have no English entry to fall back on.");
    }

    public string GetGDPRHeaderLocalized() => GetLocalization().Header();

    public string GetGDPRDescriptionLocalized(string companyName) => GetLocalization().Description(companyName);

    public string GetGDPRTermsButtonTextLocalized() => GetLocalization().Terms();

    public string GetGDPRPrivacyButtonTextLocalized() => GetLocalization().Privacy();

    public string GetAcceptText() => GetLocalization().Accept();

    public bool GetIsHindi() => GetLocalization().IsHindi;

    public bool GetIsThai() => GetLocalization().IsThai;

    public bool IsOverflowRequired() => GetLocalization().GoesOverflow;

    static string ReadDeviceTag()
    {
        try
        {
            // The pattern does not match null, so a device without a locale gives an empty tag, as
            // does a failure below.
            var tag = Services.Get<ILocale>().Preferred is var (language, country) ? $"{language}-{country}" : "";
            ConsentLog.Info(tag.Length > 0 ? $"Android lang: {tag}" : "locale null");
            return tag;
        }
        catch (Exception fault)
        {
            ConsentLog.Error($"Error! \n {fault}");
            return "";
        }
    }

    UserConsentLanguage? FindLanguage() =>
        Array.Find(localizations, entry => entry.languageIso.ToLowerInvariant() == currentLanguage)
        ?? Array.Find(localizations, entry => entry.FallbackIso(currentLanguage));
}
