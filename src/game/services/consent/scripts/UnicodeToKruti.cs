using System.Text;
using System.Text.RegularExpressions;

namespace Marrowkit.Monetization;

/// <summary>Hindi in the encoding of a legacy font, which is typed in the order that the marks are drawn, not spoken.</summary>
public static partial class UnicodeToKruti
{
    const string Cluster = "(?:[क-ह]़?्)*[क-ह]़?";
    const string Vowels = "[ािीुूृेैोौंँॅ]*";

    public static string Convert(string text)
    {
        text = Alternate(Alternate(text, '\'', '^', '*'), '"', 'ß', 'Þ');
        text =
            Regex.Replace(text, "[\u0929\u0931\u0934\u0958-\u095F]", letter => letter.Value.Normalize(NormalizationForm.FormD));
        text = Regex.Replace(text, $"({Cluster})ि", "f$1");
        text = Regex.Replace(text, $"र्({Cluster}{Vowels})", "$1Z");
        return array_one.Zip(array_two).Aggregate(text, (converted, pair) => converted.Replace(pair.First, pair.Second));
    }

    /// <summary>The way back, for a font that draws the encoding through an ordinary Devanagari typeface.</summary>
    public static string Revert(string encoded)
    {
        var text = new StringBuilder();
        for (var at = 0; at < encoded.Length;)
        {
            // The longest run of keys wins; of two spellings with the same keys, the one without a dot below.
            var (unicode, keys) = Pairs.Where(pair => encoded.AsSpan(at).StartsWith(pair.Font))
                .OrderByDescending(pair => pair.Font.Length).ThenBy(pair => pair.Unicode.Length)
                .FirstOrDefault(($"{encoded[at]}", $"{encoded[at]}"));
            text.Append(unicode);
            at += keys.Length;
        }
        return Regex.Replace(Regex.Replace(text.ToString(), $"f({Cluster})", "$1ि"), $"({Cluster}{Vowels})Z", "र्$1");
    }

    static string Alternate(string text, char quote, char opening, char closing)
    {
        var seen = 0;
        return string.Concat(text.Select(character => character != quote ? character : seen++ % 2 == 0 ? opening : closing));
    }
}
