using System.Globalization;

namespace Fenwobble.Play;

/// <summary>
/// A count that the screens vouch for: what a counter reads, or more while a screen has shown a gift that the counter has still
/// to count up to.
/// </summary>
sealed class ShownCount
{
    int read;
    int promised;

    public int Least => Math.Max(read, promised);

    /// <summary>The least count that a counter writes so, in the game's own shortened form above 999.</summary>
    public static int LeastWrittenAs(string text)
    {
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var plain)) return plain;
        var (unit, lastDecimal) = text[^1] switch
        {
            'K' => (1_000m, 0.1m),
            'M' => (1_000_000m, 0.01m),
            'B' => (1_000_000_000m, 0.001m),
            _ => throw new FormatException($"\"{text}\" is no count."),
        };
        var least = (int)Math.Ceiling((decimal.Parse(text[..^1], CultureInfo.InvariantCulture) - lastDecimal / 2) * unit);
        Assert.Equal(text, least.GetAbbreviation());
        Assert.NotEqual(text, (least - 1).GetAbbreviation());
        return least;
    }

    public void Read(string text)
    {
        read = LeastWrittenAs(text);
        if (read >= promised) promised = 0;
    }

    /// <summary>A screen shows this much given, which the counter has not yet counted.</summary>
    public void Promise(int amount) => promised = Math.Max(promised, read + amount);
}
