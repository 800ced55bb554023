/*
 * Builds the consent popup's wording in ten languages. All makes a new UserConsentLocalization on
 * every call, with one entry per language, and Language copies its strings into the entry's
 * fields. ServiceSettings lists All in its catalogue beside the consent settings, which hold the
 * company name and the links. The texts carry the token <companyname> as it stands, since nothing
 * here fills it in.
 */
namespace Fenwobble.Content;

public static class ConsentTexts
{
    /// <summary>
    /// The Hindi sentence is kept in two halves because the company's name falls in the middle of
    /// it. Neither half has a space at the join; the interpolated string in All adds both.
    /// </summary>
    public const string HindiOpening = "इस खेल को खेलकर आप";
    public const string HindiClosing = "की उपयोग की शर्तों से सहमत होते हैं और पुष्टि करते हैं कि आपने गोपनीयता नीति पढ़ ली है।";

    /// <summary>
    /// A translation must keep &lt;companyname&gt; letter for letter, wherever its grammar puts the
    /// name. Where a sentence is split with +, the space at the join belongs to the first half.
    /// </summary>
    public static UserConsentLocalization All() => new()
    {
        localizations =
        [
            Language("en-US", "Welcome!", "Terms of Use", "Privacy Policy", "Accept",
                "By playing you agree to the Terms of Use of <companyname> and confirm that you have read the Privacy Policy."),
            Language("es", "¡Bienvenido!", "Condiciones de uso", "Política de privacidad", "Aceptar",
                "Al jugar aceptas las Condiciones de uso de <companyname> y confirmas que has leído la Política de privacidad."),
            Language("de", "Willkommen!", "Nutzungsbedingungen", "Datenschutz", "Akzeptieren",
                "Wenn du spielst, stimmst du den Nutzungsbedingungen von <companyname> zu und bestätigst, "
                + "die Datenschutzerklärung gelesen zu haben."),
            Language("fr", "Bienvenue !", "Conditions d'utilisation", "Politique de confidentialité", "Accepter",
                "En jouant, vous acceptez les Conditions d'utilisation de <companyname> "
                + "et confirmez avoir lu la Politique de confidentialité."),
            Language("pt", "Bem-vindo!", "Termos de Uso", "Política de Privacidade", "Aceitar",
                "Ao jogar, você aceita os Termos de Uso da <companyname> e confirma que leu a Política de Privacidade."),
            Language("ru", "Добро пожаловать!", "Условия использования", "Политика конфиденциальности", "Принять",
                "Играя, вы принимаете Условия использования <companyname> "
                + "и подтверждаете, что прочитали Политику конфиденциальности."),
            Language(UserConsentLanguage.ArabicIso, "أهلا بك", "شروط الاستخدام", "سياسة الخصوصية", "موافق",
                "بلعب هذه اللعبة فإنك توافق على شروط الاستخدام الخاصة بشركة <companyname> وتؤكد أنك قرأت سياسة الخصوصية"),
            Language(UserConsentLanguage.HebrewIso, "ברוכים הבאים", "תנאי שימוש", "מדיניות פרטיות", "אישור", ""),
            Language(UserConsentLanguage.HindiIso, "स्वागत है", "उपयोग की शर्तें", "गोपनीयता नीति", "स्वीकार करें",
                $"{HindiOpening} <companyname> {HindiClosing}"),
            Language(UserConsentLanguage.ThaiIso, "ยินดีต้อนรับ", "ข้อกำหนดการใช้งาน", "นโยบายความเป็นส่วนตัว", "ยอมรับ",
                "เมื่อเล่นเกมนี้ ถือว่าคุณยอมรับ ข้อกำหนดการใช้งานของ <companyname> "
                + "และยืนยันว่าได้อ่าน นโยบายความเป็นส่วนตัวแล้ว"),
        ],
    };

    /// <summary>
    /// All six arguments are strings, so the compiler accepts them in the wrong order: swap terms
    /// and privacy and the two buttons trade labels.
    /// </summary>
    static UserConsentLanguage Language(
        string iso, string header, string terms, string privacy, string accept, string description) => new()
        {
            languageIso = iso,
            GDPRHeader = header,
            GDPRTermsButton = terms,
            GDPRPrivacyButton = privacy,
            GDPRAcceptButton = accept,
            GDPRDescription = description,
        };
}
