/*
 * Prepares Hebrew and Arabic for a renderer that places characters from left to right. Shape
 * strips vowel marks, replaces each letter with the form its neighbours call for, reverses the
 * whole text with SwitchRTL, and reverses Latin words and numbers back. Letters and FormCounts are
 * parallel tables: position n in one describes position n in the other, and a change to either
 * shifts the computed codes.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Marrowkit.Monetization;

public static class TextRtlConverter
{
    public static string SwitchRTL(string text) => string.Concat(text.Reverse());
}

/// <summary>Turns Arabic text into joined letter forms in display order, without vowel marks and with Eastern digits.</summary>
public static partial class ArabicShaper
{
    const char Lam = '\u0644';
    const char FirstForm = '\uFE80';
    const char FirstLamAlef = '\uFEF5';

    /// <summary>In the order of their presentation forms.</summary>
    const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";

    /// <summary>How many forms each has: alone; then final; then initial and medial, if it joins the next letter.</summary>
    const string FormCounts = "122224242444442222444444444444444224";

    const string Alefs = "آأإا";

    public static string Shape(string text)
    {
        // Marks go first, because one between two letters has no forms and would break their
        // joining.
        text = VowelMarks().Replace(text, "");
        var shaped = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            // Only a letter with four forms reaches forward, and one with a single form cannot be
            // joined.
            var joinsPrevious = FormsAt(text, i - 1) == 4 && FormsAt(text, i) > 1;
            if (text[i] == Lam && i + 1 < text.Length && Alefs.Contains(text[i + 1]))
            {
                // Lam and alef merge into one character, and the increment skips the alef. Plain
                // alef is at 3, so the code is FEF5 + 6 = FEFB, or FEFC when joined to the letter
                // before.
                shaped.Append((char)(FirstLamAlef + 2 * Alefs.IndexOf(text[++i]) + (joinsPrevious ? 1 : 0)));
            }
            else shaped.Append(FormOf(text[i], joinsPrevious, joinsNext: FormsAt(text, i) == 4 && FormsAt(text, i + 1) > 1));
        }
        return LeftToRightRuns().Replace(TextRtlConverter.SwitchRTL(shaped.ToString()), run =>
            TextRtlConverter.SwitchRTL(run.Value));
    }

    /// <summary>
    /// Gives 0 outside the text and for characters not in the table, so spaces and text ends stop
    /// joining.
    /// </summary>
    static int FormsAt(string text, int position) =>
        position >= 0 && position < text.Length && Letters.IndexOf(text[position]) is >= 0 and var index
            ? FormCounts[index] - '0'
            : 0;

    static char FormOf(char letter, bool joinsPrevious, bool joinsNext)
    {
        if (char.IsAsciiDigit(letter)) return (char)(letter - '0' + '\u0660');
        if (!joinsPrevious && !joinsNext) return letter;

        // For beh the seven counts before it add up to 15: FE80 + 15 = FE8F alone, and 3 more,
        // FE92, when joined on both sides.
        var alone = FirstForm + FormCounts[..Letters.IndexOf(letter)].Sum(count => count - '0');
        return (char)(alone + (joinsPrevious ? 1 : 0) + (joinsNext ? 2 : 0));
    }

    [GeneratedRegex("[\u064B-\u0652]")]
    private static partial Regex VowelMarks();

    [GeneratedRegex("[A-Za-z\u0660-\u0669]+(?: [A-Za-z]+)*")]
    private static partial Regex LeftToRightRuns();
}
