/*
 * Draws random names and flags for the bots from a text asset, read on waking, and a configured
 * list of countries.
 */
namespace Fenwobble;

public sealed record CountryFlag(string Name, Picture Picture);

public sealed record RandomPlayerNameCountryInfo(string PlayerName, string CountryName, Picture CountrySprite);

/// <summary>Makes up who the bots are.</summary>
public sealed class RandomNameAndCountryManager : BaseSingleton<RandomNameAndCountryManager>
{
    public string namesListPath = "TextFiles/names";
    public required List<CountryFlag> countries;

    string[] namesList = [];

    /// <summary>
    /// Drops all but ASCII letters, then raises the first: "new_zealand 2" gives "Newzealand".
    /// </summary>
    public static string GetCountryName(CountryFlag flag) =>
        ToUpperFirstLetter(string.Concat(flag.Name.Where(char.IsAsciiLetter)));

    public static string ToUpperFirstLetter(string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    public string GetRandomName() => namesList.GetRandomElement();

    public Picture GetRandomCountrySprite() => countries.GetRandomElement().Picture;

    /// <summary>
    /// Draws the flag once, so that the country name and the picture belong together.
    /// </summary>
    public RandomPlayerNameCountryInfo GetRandomInfo()
    {
        var flag = countries.GetRandomElement();
        return new(GetRandomName(), GetCountryName(flag), flag.Picture);
    }

    protected override void OnWake()
    {
        base.OnWake();
        ParseTextFile();
    }

    /// <summary>
    /// Splitting at both characters leaves empty pieces where a line ends in the pair; these and
    /// blank lines are dropped, and names are trimmed.
    /// </summary>
    void ParseTextFile() =>
        namesList = Assets.Get<string>(namesListPath)
            .Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
