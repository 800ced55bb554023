using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowkit.Utils;

/// <summary>
/// The stored forms of what the key-value store lacks: booleans, dates, arrays, lists and records. Every saved value is read
/// here. One that the game cannot use (another kind, text that does not parse, a number out of range) reads as the default or
/// the nearest value that it can use, with one warning, and stays as it is until the game writes that key again.
/// </summary>
public static class PlayerPrefsX
{
    /// <summary>More than anyone gathers, and far from the integer's end, so that nothing added to a count overflows.</summary>
    public const int MostCount = 1_000_000_000;

    const string DateForm = "MM/dd/yyyy HH:mm:ss";

    static HashSet<string> reported = [];

    public static int GetInt(string key, int defaultValue)
    {
        TryGetStoredInt(key, defaultValue, out var value);
        return value;
    }

    /// <summary>An integer outside the range reads as the nearer end of it.</summary>
    /// <remarks>Takes no closure, since a timed mission reads its count in every frame.</remarks>
    public static int GetInt(string key, int defaultValue, int min, int max)
    {
        if (!TryGetStoredInt(key, defaultValue, out var value)) return value;
        return value < min ? Unusable(key, min) : value > max ? Unusable(key, max) : value;
    }

    /// <summary>A stored integer reads as the nearest that the game can use, which <paramref name="toUsable"/> gives.</summary>
    public static int GetInt(string key, int defaultValue, Func<int, int> toUsable)
    {
        if (!TryGetStoredInt(key, defaultValue, out var value)) return value;
        var usable = toUsable(value);
        return usable == value ? value : Unusable(key, usable);
    }

    /// <summary>An integer that is not one of those the game knows reads as the default.</summary>
    public static int GetInt(string key, int defaultValue, Func<int, bool> isUsable)
    {
        if (!TryGetStoredInt(key, defaultValue, out var value)) return value;
        return value == defaultValue || isUsable(value) ? value : Unusable(key, defaultValue);
    }

    /// <summary>Never below 0.</summary>
    public static int GetCount(string key, int defaultValue = 0) => GetInt(key, defaultValue, 0, MostCount);

    public static string GetString(string key, string defaultValue) =>
        !Prefs.HasKey(key) ? defaultValue : Prefs.TryGetString(key, out var text) ? text : Unusable(key, defaultValue);

    /// <summary>On only for a stored 1: any other integer is off, whatever the default.</summary>
    public static bool GetBool(string key, bool defaultValue) => GetSwitch(key, defaultValue, otherIntegersRead: false);

    /// <summary>
    /// For a mark that only a finished job writes: whatever it holds but 0, even what cannot be read, counts as set, since
    /// running the job again would undo later progress.
    /// </summary>
    public static bool GetMark(string key) => GetSwitch(key, Prefs.HasKey(key), otherIntegersRead: true);

    static bool GetSwitch(string key, bool defaultValue, bool otherIntegersRead)
    {
        if (!TryGetStoredInt(key, defaultValue ? 1 : 0, out var value)) return value == 1;
        return value is 0 or 1 ? value == 1 : Unusable(key, otherIntegersRead);
    }

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Increment(string key, int defaultValue) => Increase(key, defaultValue, 1);

    /// <summary>For a count: it stays between 0 and <see cref="MostCount"/>.</summary>
    public static void Increase(string key, int defaultValue, int value) =>
        Prefs.SetInt(key, Math.Clamp(GetCount(key, defaultValue) + value, 0, MostCount));

    public static void Decrease(string key, int defaultValue, int value) => Increase(key, defaultValue, -value);

    /// <summary>A modulo of 0 never wraps.</summary>
    public static void IncrementModulo(string key, int defaultValue, int modulo)
    {
        var next = GetInt(key, defaultValue, Math.Min(defaultValue, 0), modulo == 0 ? MostCount : modulo - 1) + 1;
        Prefs.SetInt(key, modulo == 0 ? next : next % modulo);
    }

    /// <summary>
    /// Missing or empty text gives the default, and so does text that is not a date. Any date reads as it is, one ahead of
    /// the clock too: what waits on it waits until the clock has passed it.
    /// </summary>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        var text = GetString(key, "");
        if (text is "") return defaultValue;
        var isDate = DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        return isDate ? date : Unusable(key, defaultValue);
    }

    public static void SetDateTime(string key, DateTime value) =>
        Prefs.SetString(key, value.ToString(DateForm, CultureInfo.InvariantCulture));

    /// <summary>Always a new array with new elements, also when it is the default. Unusable elements are left out.</summary>
    public static T[] GetArray<T>(string key, T[] defaultValues, Func<T, bool>? isUsable = null) =>
        KeepUsable(key, ReadOrCopy(key, new ArrayWrapper<T>(defaultValues)).array, isUsable);

    public static void SetArray<T>(string key, T[] values) => Write(key, new ArrayWrapper<T>(values));

    public static List<T> GetList<T>(string key) => GetList<T>(key, []);

    /// <summary>
    /// Always a new list with new elements, also when it is the default. Elements that are not usable are left out, and
    /// <paramref name="mend"/> puts right in place what it can of the others, saying whether it had to; a list that is not
    /// usable as a whole reads as the default.
    /// </summary>
    public static List<T> GetList<T>(
        string key,
        IEnumerable<T> defaultValues,
        Func<T, bool>? isUsable = null,
        Func<List<T>, bool>? isUsableWhole = null,
        Func<T, bool>? mend = null)
    {
        var fallback = new ListWrapper<T>(defaultValues);
        List<T> list = [.. KeepUsable(key, [.. ReadOrCopy(key, fallback).list], isUsable)];
        if (isUsableWhole is not null && !isUsableWhole(list)) return Unusable(key, Copy(fallback).list);
        var isMended = false;
        if (mend is not null) list.ForEach(value => isMended |= mend(value));
        if (isMended) Report(key, "the entries that it cannot use as they are read as the nearest that it can");
        return list;
    }

    public static void SetList<T>(string key, IEnumerable<T> values) => Write(key, new ListWrapper<T>(values));

    public static void AddValueToList<T>(string key, T value) => AddValueToList(key, [], value);

    public static void AddValueToList<T>(string key, IEnumerable<T> defaultValues, T value) =>
        SetList(key, GetList(key, defaultValues).Append(value));

    public static T Read<T>(string key) where T : new() => ReadOrCopy(key, new T());

    public static void Write<T>(string key, T data) => Prefs.SetString(key, PlainJson.Write(data));

    /// <summary>False when no integer is stored, and then gives what to read instead.</summary>
    static bool TryGetStoredInt(string key, int defaultValue, out int value)
    {
        if (Prefs.TryGetInt(key, out value)) return true;
        value = Prefs.HasKey(key) ? Unusable(key, defaultValue) : defaultValue;
        return false;
    }

    static T Copy<T>(T value) => PlainJson.Read<T>(PlainJson.Write(value));

    static T ReadOrCopy<T>(string key, T fallback)
    {
        var copy = Copy(fallback);
        if (!Prefs.HasKey(key)) return copy;
        try
        {
            return Prefs.TryGetString(key, out var text) ? PlainJson.Read<T>(text) : Unusable(key, copy);
        }
        catch (JsonException)
        {
            return Unusable(key, copy);
        }
    }

    // JSON can put a null where the game would never write one.
    static T[] KeepUsable<T>(string key, T[] values, Func<T, bool>? isUsable)
    {
        bool IsUsable(T value) => value is not null && (isUsable is null || isUsable(value));
        if (Array.TrueForAll(values, IsUsable)) return values;
        Report(key, "the entries that it cannot use are left out");
        return Array.FindAll(values, IsUsable);
    }

    static T Unusable<T>(string key, T fallback)
    {
        Report(key, fallback switch
        {
            string text => $"it reads as \"{text}\"",
            IFormattable or bool => $"it reads as {fallback}",
            _ => "it reads as the default",
        });
        return fallback;
    }

    static void Report(string key, string outcome)
    {
        var stored = Prefs.Describe(key);
        if (!reported.Add($"{key}={stored}")) return;
        Log.Warning($"The saved \"{key}\" holds {stored}, which the game cannot use: {outcome}.");
    }

    public sealed class ArrayWrapper<T>(T[] array)
    {
        [JsonRequired] public T[] array = array;
    }

    public sealed class ListWrapper<T>(IEnumerable<T> values)
    {
        [JsonRequired] public List<T> list = [.. values];

        public ListWrapper() : this([]) { }
    }
}
