using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Fenwobble;

/// <summary>Stands in for all three reporting services: what they are told becomes a line of JSON each.</summary>
/// <param name="append">Takes the lines when the buffer is full or flushed, and a moment after the first of them.</param>
public sealed class LocalReports(Action<IReadOnlyList<string>> append) : IAppAnalytics, IBackEnd, IAttribution
{
    const int BufferedLines = 32;
    const float BufferedSeconds = 2;

    readonly List<string> buffer = [];

    // A line is written into the same room every time, since events come at every coin and every win.
    readonly ArrayBufferWriter<byte> line = new();
    readonly Utf8JsonWriter json = new(Stream.Null);
    Action? flush;

    public object DefaultApp => this;

    public void ProvideTo(ServiceLocker services) =>
        services.Provide<IAppAnalytics>(this).Provide<IBackEnd>(this).Provide<IAttribution>(this);

    public void ReportEvent(string name, EventParameters parameters) => Write("app_analytics", name, parameters);

    public void Flush()
    {
        if (buffer.Count > 0) append([.. buffer]);
        buffer.Clear();
    }

    public Task<DependencyStatus> CheckAndFixDependencies() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, EventParameters parameters) => Write("back_end", name, parameters);

    // The key is a secret, and stays out of the file.
    public void Initialise(string? developerKey) => Attribute("initialise", []);

    public void Start() => Attribute("start", []);

    public void StartAdRevenueConnector() => Attribute("start_ad_revenue_connector", []);

    public void LogAdRevenue(string networkName, string mediationNetwork, double revenue, string currency, EventParameters extras)
    {
        EventParameters parameters = new()
        {
            ["network"] = networkName,
            ["mediation"] = mediationNetwork,
            ["revenue"] = revenue,
            ["currency"] = currency,
        };
        foreach (var (name, value) in extras) parameters[name] = value;
        Attribute("ad_revenue", parameters);
    }

    void Attribute(string name, EventParameters parameters) => Write("attribution", name, parameters);

    void Write(string service, string name, EventParameters parameters)
    {
        line.ResetWrittenCount();
        json.Reset(line);
        json.WriteStartObject();
        json.WriteString("service", service);
        json.WriteString("event", name);
        json.WriteStartObject("parameters");
        foreach (var (key, value) in parameters)
        {
            if (value is string text) json.WriteString(key, text);
            else json.WriteNumber(key, Convert.ToDouble(value));
        }
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
        buffer.Add(Encoding.UTF8.GetString(line.WrittenSpan));
        if (buffer.Count == 1) Tweens.Sequence().AppendInterval(BufferedSeconds).AppendCallback(flush ??= Flush).Unscaled();
        if (buffer.Count >= BufferedLines) Flush();
    }
}
