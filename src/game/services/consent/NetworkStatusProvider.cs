/*
 * Checks for a working connection with a HEAD request to address. CheckConnection runs IsAnswered,
 * stores the outcome in ConnectionStatus and returns it; a failed request counts as not connected
 * instead of throwing.
 */
namespace Marrowkit.Monetization;

public enum InternetConnectionStatus
{
    /// <summary>
    /// Comes first and so is the default: ConnectionStatus holds it until a check ends.
    /// </summary>
    Unknown,
    Connected,
    NotConnected,
}

/// <summary>Finds out whether the network really leads anywhere, by asking one page for its headers.</summary>
public sealed class NetworkStatusProvider(string address)
{
    static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(5);

    public InternetConnectionStatus ConnectionStatus { get; set; }

    public async Task<InternetConnectionStatus> CheckConnection() =>
        ConnectionStatus = await Task.Run(IsAnswered)
            ? InternetConnectionStatus.Connected
            : InternetConnectionStatus.NotConnected;

    async Task<bool> IsAnswered()
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeOut };
            using var answer = await client.SendAsync(new(HttpMethod.Head, address));
            return answer.IsSuccessStatusCode;
        }
        catch (Exception)
        {
            // A missing network, a bad address and the time-out end here; an answer such as 404
            // already gives false above.
            return false;
        }
    }
}
