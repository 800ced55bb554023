namespace Fenwobble;

public interface ILinkOpener
{
    /// <summary>Shows a web or store page outside the game. A failure is logged, and play goes on.</summary>
    void Open(string address);
}

/// <summary>Lets only web and store addresses through to the system, which would as readily run a file or a program.</summary>
/// <param name="launch">Hands an address to the system, and answers with what went wrong or with null.</param>
public sealed class LinkOpener(Func<string, string?> launch) : ILinkOpener
{
    public void Open(string address)
    {
        var trouble = Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market"
            ? launch(link.AbsoluteUri)
            : "it is neither a web page nor a store page";
        if (trouble is not null) Log.Warning($"The link \"{address}\" was not opened: {trouble}");
    }
}
