namespace Fenwobble;

/// <summary>The language that the player has chosen for the device.</summary>
public interface ILocale
{
    /// <summary>Null when the device names none. The country may be empty.</summary>
    (string Language, string Country)? Preferred { get; }
}

public sealed class FixedLocale(string language, string country) : ILocale
{
    public (string Language, string Country)? Preferred => (language, country);
}
