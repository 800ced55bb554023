using System.Globalization;
using System.Text.Json.Serialization;

namespace Marrowkit.Utils;

/// <summary>The stored forms of what the key-value store lacks: booleans, dates, arrays, lists and records.</summary>
public static class PlayerPrefsX
{
    const string DateForm = "MM/dd/yyyy HH:mm:ss";

    public static bool GetBool(string key, bool defaultValue) => Prefs.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    public static void Increment(string key, int defaultValue) => Increase(key, defaultValue, 1);

    public static void Increase(string key, int defaultValue, int value) =>
        Prefs.SetInt(key, Prefs.GetInt(key, defaultValue) + value);

    public static void Decrease(string key, int defaultValue, int value) => Increase(key, defaultValue, -value);

    /// <summary>A modulo of 0 never wraps.</summary>
    public static void IncrementModulo(string key, int defaultValue, int modulo)
    {
        var next = Prefs.GetInt(key, defaultValue) + 1;
        Prefs.SetInt(key, modulo == 0 ? next : next % modulo);
    }

    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        Prefs.GetString(key) is { Length: > 0 } text ? DateTime.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    public static void SetDateTime(string key, DateTime value) =>
        Prefs.SetString(key, value.ToString(DateForm, CultureInfo.InvariantCulture));

    /// <summary>Always a new array with new elements, also when it is the default.</summary>
    public static T[] GetArray<T>(string key, T[] defaultValues) => ReadOrCopy(key, new ArrayWrapper<T>(defaultValues)).array;

    public static void SetArray<T>(string key, T[] values) => Write(key, new ArrayWrapper<T>(values));

    public static List<T> GetList<T>(string key) => GetList<T>(key, []);

    /// <summary>Always a new list with new elements, also when it is the default.</summary>
    public static List<T> GetList<T>(string key, IEnumerable<T> defaultValues) =>
        ReadOrCopy(key, new ListWrapper<T>(defaultValues)).list;

    public static void SetList<T>(string key, IEnumerable<T> values) => Write(key, new ListWrapper<T>(values));

    public static void AddValueToList<T>(string key, T value) => AddValueToList(key, [], value);

    public static void AddValueToList<T>(string key, IEnumerable<T> defaultValues, T value) =>
        SetList(key, GetList(key, defaultValues).Append(value));

    public static T Read<T>(string key) where T : new() => Prefs.HasKey(key) ? PlainJson.Read<T>(Prefs.GetString(key)) : new();

    public static void Write<T>(string key, T data) => Prefs.SetString(key, PlainJson.Write(data));

    static T ReadOrCopy<T>(string key, T fallback) =>
        PlainJson.Read<T>(Prefs.HasKey(key) ? Prefs.GetString(key) : PlainJson.Write(fallback));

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
