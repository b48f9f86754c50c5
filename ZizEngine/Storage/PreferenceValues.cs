using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZizEngine.Storage;

/// <summary>The contents of one store, in the shape of its JSON file. A key is in at most one of the three maps.</summary>
internal sealed class PreferenceValues
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public Dictionary<string, int> Ints { get; init; } = [];

    public Dictionary<string, float> Floats { get; init; } = [];

    public Dictionary<string, string> Strings { get; init; } = [];

    /// <exception cref="JsonException">The bytes are not a preference file.</exception>
    public static PreferenceValues FromJson(byte[] json)
    {
        var values = JsonSerializer.Deserialize<PreferenceValues>(json, Format);
        if (values is null || values.Strings.ContainsValue(null!))
            throw new JsonException("A value is null.");

        return values;
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) | Floats.Remove(key) | Strings.Remove(key);
}
