using System.Text.Encodings.Web;
using System.Text.Json;

namespace Marrowkit.Engine;

/// <summary>
/// The player's saved integers, floats and texts. A key that is missing, or holds another kind of value, reads as the fallback.
/// On its own the store lives in memory; <see cref="StoreFile"/> keeps one on disk.
/// </summary>
public sealed class KeyValueStore
{
    /// <summary>Keys that a game can add before the store grows, so that a first count or a first win does not make it grow.</summary>
    const int Room = 64;

    readonly Lock gate = new();
    readonly Dictionary<string, StoredValue> values;
    readonly StoreFile? file;
    bool isFrozen;
    bool isWriteAsked;

    public KeyValueStore() => values = [];

    internal KeyValueStore(Dictionary<string, StoredValue> values, StoreFile file) => (this.values, this.file) = (values, file);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Done as a game starts.</summary>
    internal void MakeRoom()
    {
        lock (gate) values.EnsureCapacity(values.Count + Room);
    }

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Integer ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>False when the key is missing or holds a float or a text.</summary>
    public bool TryGetInt(string key, out int value)
    {
        value = values.GetValueOrDefault(key).Integer ?? 0;
        return values.GetValueOrDefault(key).Integer is not null;
    }

    /// <summary>False when the key is missing or holds a number.</summary>
    public bool TryGetString(string key, out string value)
    {
        value = values.GetValueOrDefault(key).Text ?? "";
        return values.GetValueOrDefault(key).Text is not null;
    }

    /// <summary>What the key holds, as the file has it and cut short, for a message. Empty when it is missing.</summary>
    public string Describe(string key) => values.TryGetValue(key, out var value) ? value.Describe() : "";

    public void SetInt(string key, int value) => Set(key, new(Integer: value));

    public void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), $"\"{key}\" cannot store {value}.");
        Set(key, new(Float: value));
    }

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key)) file?.NoteChange();
        }
    }

    /// <summary>Forgets everything at once, on disk too, where no earlier copy is left.</summary>
    public void DeleteAll()
    {
        lock (gate) values.Clear();
        file?.Wipe();
    }

    /// <summary>Takes no more values for the rest of this run, so that no hook on the way out can undo a wipe.</summary>
    public void Freeze() => isFrozen = true;

    /// <summary>Writes any changes now. Without this they are written within a second.</summary>
    public void Save() => file?.Flush();

    /// <summary>
    /// Has the changes written as soon as the frame is over, off the game's thread: for what a screen shows as given at once,
    /// which a kill in the second before the next write would take away.
    /// </summary>
    public void SaveSoon() => isWriteAsked = true;

    internal void EndFrame()
    {
        if (!isWriteAsked) return;
        isWriteAsked = false;
        file?.WriteSoon();
    }

    internal void EndRun()
    {
        Save();
        isFrozen = false;
    }

    /// <summary>A copy for the writing thread. Only the game's thread changes values, so its reads take no lock.</summary>
    internal KeyValuePair<string, StoredValue>[] Snapshot()
    {
        lock (gate) return [.. values];
    }

    void Set(string key, StoredValue value)
    {
        if (isFrozen || values.GetValueOrDefault(key) == value) return;
        lock (gate) values[key] = value;
        file?.NoteChange();
    }
}

/// <summary>Exactly one is set. <see cref="Json"/> is a value of another kind, as the file has it, which no getter reads.</summary>
readonly record struct StoredValue(int? Integer = null, float? Float = null, string? Text = null, string? Json = null)
{
    const int LongestDescription = 80;

    static readonly JsonSerializerOptions AsInTheFile = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Describe()
    {
        var text = Integer is { } integer ? $"{integer}"
            : Float is { } number ? StoreJson.FloatText(number)
            : Text is { } words ? JsonSerializer.Serialize(words, AsInTheFile)
            : Json!;
        return text.Length > LongestDescription ? $"{text[..LongestDescription]}…" : text;
    }
}
