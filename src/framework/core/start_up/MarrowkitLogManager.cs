/*
 * Gives the framework's diagnostics a shared receiver, sorted by category. The loader creates a
 * persistent component, whose wake hook publishes it as the instance and fetches its settings.
 * Callers then reach it through GetInstance, but the Log overloads have empty bodies.
 */
namespace Marrowkit.Core;

public enum MarrowkitLogType
{
    Singleton,
    Analytics,
    Monetization,
    Events,
}

public sealed class MarrowkitLogTypeScriptable
{
    public MarrowkitLogType[] logTypes = [];
}

/// <summary>The sink for the framework's diagnostics. It writes nothing: real errors go to the platform log.</summary>
public sealed class MarrowkitLogManager : Component
{
    static MarrowkitLogManager? s_instance;

    public MarrowkitLogTypeScriptable? settings;

    /// <summary>
    /// Null until OnWake has run, whatever the return type says, so services earlier in the
    /// auto-load list cannot use it in their own set-up.
    /// </summary>
    public static MarrowkitLogManager GetInstance() => s_instance!;

    public static string WrapMessage(MarrowkitLogType type, string message) => $"Marrowkit Log: {type}\n{message}";

    public void Log(MarrowkitLogType type, string message) { }
    public void Log(MarrowkitLogType type, string message, Node context) { }
    public void Log(MarrowkitLogType type, IReadOnlyDictionary<string, object> parameters) { }
    public void Log(MarrowkitLogType type, string message, IReadOnlyDictionary<string, object> parameters) { }

    protected override void OnWake()
    {
        s_instance = this;
        // With no such asset the field stays null, so a reader has to check it.
        settings = Assets.GetAll<MarrowkitLogTypeScriptable>().FirstOrDefault();
    }
}

public sealed class MarrowkitLogManagerLoader : IAutoLoadable
{
    public static void SetUp() => AutoLoader.CreatePersistent<MarrowkitLogManager>();
}
