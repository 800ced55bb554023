/*
 * Copies the entries into two lists before serialising and rebuilds the dictionary from them
 * afterwards, pairing key and value by index.
 */
namespace Quellspar;

/// <summary>A dictionary that is stored as two lists.</summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    public void BeforeSerialising() => (keys, values) = ([.. Keys], [.. Values]);

    public void AfterDeserialising()
    {
        // Emptied first, because Add throws on a key that is already present, as it does on one
        // repeated in the list.
        Clear();
        if (keys.Count != values.Count)
        {
            throw new InvalidDataException($"there are {keys.Count} keys and {values.Count} values after deserialization. "
                + "Make sure that both key and value types are serializable.");
        }
        foreach (var (key, value) in keys.Zip(values)) Add(key, value);
    }
}
