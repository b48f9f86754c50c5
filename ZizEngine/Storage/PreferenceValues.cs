using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZizEngine.Storage;

/// <summary>The contents of one store, in the shape of its JSON file. A key is in at most one of the three maps.</summary>
internal sealed class PreferenceValues
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    /// <summary>
    /// Reads what it can. A byte order mark is allowed and a member it does not know is passed over; an entry of the wrong kind,
    /// or a map that is not one, is left out and counted in <paramref name="unreadable"/>.
    /// </summary>
    /// <exception cref="JsonException">The bytes are not a JSON object at all.</exception>
    public static PreferenceValues FromJson(byte[] json, out int unreadable)
    {
        var text = json.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark))
            text = text[ByteOrderMark.Length..];

        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The file holds {document.RootElement.ValueKind.ToString().ToLowerInvariant()} instead of an object.");

        var values = new PreferenceValues();
        unreadable = 0;
        foreach (var member in document.RootElement.EnumerateObject())
        {
            unreadable += member.Name switch
            {
                "ints" => values.ReadMap(member.Value, values.Ints, TryInt),
                "floats" => values.ReadMap(member.Value, values.Floats, TryFloat),
                "strings" => values.ReadMap(member.Value, values.Strings, TryString),
                _ => 0,
            };
        }

        return values;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceValues);

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);

    /// <summary>Adds whatever the other holds under keys that this one lacks.</summary>
    public void FillFrom(PreferenceValues other)
    {
        Fill(Ints, other.Ints);
        Fill(Floats, other.Floats);
        Fill(Strings, other.Strings);
    }

    private void Fill<T>(Dictionary<string, T> map, Dictionary<string, T> from)
    {
        foreach (var (key, value) in from)
        {
            if (!Contains(key))
                map[key] = value;
        }
    }

    private delegate bool Reader<T>(JsonElement element, out T value);

    private int ReadMap<T>(JsonElement map, Dictionary<string, T> into, Reader<T> read)
    {
        if (map.ValueKind != JsonValueKind.Object)
            return 1;

        var unreadable = 0;
        foreach (var entry in map.EnumerateObject())
        {
            if (!read(entry.Value, out var value))
            {
                unreadable++;
                continue;
            }

            // Should a key stand in two maps, the later one holds.
            Remove(entry.Name);
            into[entry.Name] = value;
        }

        return unreadable;
    }

    // A whole number beyond an int is taken as the nearest int; a fraction is not a whole number.
    private static bool TryInt(JsonElement element, out int value)
    {
        value = 0;
        if (element.ValueKind != JsonValueKind.Number)
            return false;

        if (element.TryGetInt32(out value))
            return true;

        if (!element.TryGetDouble(out var number) || !double.IsFinite(number) || Math.Floor(number) != number)
            return false;

        value = (int)Math.Clamp(number, int.MinValue, int.MaxValue);
        return true;
    }

    private static bool TryFloat(JsonElement element, out float value)
    {
        value = 0;
        if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var number))
        {
            value = (float)number;
            return true;
        }

        // How the named values are written.
        (var isNamed, value) = element.ValueKind == JsonValueKind.String ? element.GetString() switch
        {
            "NaN" => (true, float.NaN),
            "Infinity" => (true, float.PositiveInfinity),
            "-Infinity" => (true, float.NegativeInfinity),
            _ => (false, 0f),
        } : (false, 0f);
        return isNamed;
    }

    private static bool TryString(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }
}

/// <summary>How a store is written, made when the engine is built.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
