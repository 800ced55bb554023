namespace Marrowkit.Utils;

public static class CSVParser
{
    /// <summary>
    /// Splits one line at each comma that has an even number of quotes after it. Fields keep their quotes and blanks.
    /// </summary>
    public static string[] Parse(string text)
    {
        var fields = new List<string>();
        var quotesAhead = text.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '"') quotesAhead--;
            if (text[i] != ',' || int.IsOddInteger(quotesAhead)) continue;
            fields.Add(text[start..i]);
            start = i + 1;
        }
        return [.. fields, text[start..]];
    }
}
