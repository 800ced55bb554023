using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Marrowkit.Engine;

/// <summary>A plain object as compact JSON: its public fields, in the order they are declared.</summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Expected a {typeof(T).Name}, but found null.");

    static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
        {
            type.Properties.Remove(member);
        }
    }
}
