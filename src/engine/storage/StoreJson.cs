using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Marrowkit.Engine;

/// <summary>
/// The store as one flat JSON object. A point or an exponent tells a float from an integer. A value of any other kind is kept
/// as the file has it, for the key to read as missing, and not taken as damage to the whole file.
/// </summary>
static class StoreJson
{
    public static void Write(Stream stream, IEnumerable<KeyValuePair<string, StoredValue>> values)
    {
        using var json = new Utf8JsonWriter(stream, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            if (value.Integer is { } integer) json.WriteNumberValue(integer);
            else if (value.Float is { } number) json.WriteRawValue(FloatText(number));
            else if (value.Text is { } text) json.WriteStringValue(text);
            else json.WriteRawValue(value.Json!);
        }
        json.WriteEndObject();
    }

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static Dictionary<string, StoredValue> Read(string text)
    {
        using var json = JsonDocument.Parse(text);
        if (json.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It holds no object.");

        var values = new Dictionary<string, StoredValue>();
        foreach (var member in json.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value switch
            {
                { ValueKind: JsonValueKind.String } value => new(Text: value.GetString()),
                { ValueKind: JsonValueKind.Number } value when value.TryGetInt32(out var integer) => new(Integer: integer),
                { ValueKind: JsonValueKind.Number } value when float.IsFinite(value.GetSingle()) => new(Float: value.GetSingle()),
                var value => new(Json: value.GetRawText()),
            };
        }
        return values;
    }

    public static string FloatText(float number)
    {
        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.ContainsAny('.', 'E') ? text : $"{text}.0";
    }
}
