/*
 * Turns a JSON object into lookups by key and type. Parse creates the config and feeds each
 * property to Set; no other member changes it afterwards. _keys holds the order and _values the
 * elements, and both contain the same keys. The typed getters return the caller's default when a
 * key is missing or its value does not convert, and the numeric ones share TryRead.
 */
using System.Globalization;
using System.Text.Json;

namespace Quenthorn.Engine.Platform.RemoteConfig;

/// <summary>One answer of the remote configuration: top-level keys in their file order.</summary>
public sealed class RuntimeConfig
{
    private readonly List<string> _keys = [];
    /// <summary>
    /// Ordinal comparison makes "Speed" and "speed" two different keys.
    /// </summary>
    private readonly Dictionary<string, JsonElement> _values = new(StringComparer.Ordinal);

    public ConfigOrigin origin { get; }

    private RuntimeConfig(ConfigOrigin origin) => this.origin = origin;

    /// <summary>
    /// One shared instance, used by the client when there is no cache.
    /// </summary>
    public static RuntimeConfig Empty { get; } = new(ConfigOrigin.Default);

    /// <summary>Parses a JSON object; throws <see cref="JsonException"/> for anything else.</summary>
    public static RuntimeConfig Parse(string json, ConfigOrigin origin)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"expected a JSON object, found {document.RootElement.ValueKind}");
        var config = new RuntimeConfig(origin);
        // Clone copies each value out of the document, which is disposed on return; reading an
        // uncloned element later would throw.
        foreach (var property in document.RootElement.EnumerateObject())
            config.Set(property.Name, property.Value.Clone());
        return config;
    }

    public IReadOnlyList<string> GetKeys() => _keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Every key with its value as JSON text, in file order.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> GetEntries() =>
        _keys.Select(key => KeyValuePair.Create(key, _values[key].GetRawText())).ToList();

    /// <summary>
    /// Returns raw JSON, so a string value keeps its quotes, unlike in GetString.
    /// </summary>
    public string GetJson(string key, string defaultValue = "{}") =>
        _values.TryGetValue(key, out var value) ? value.GetRawText() : defaultValue;

    /// <summary>A string value's characters; any other value as its JSON text.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        // The default covers a missing key only: a key holding JSON null gives the text "null".
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }

    /// <summary>
    /// 7 and "7" both give 7; 7.5 and 3000000000 do not fit an int and give the default.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        TryRead(key, (JsonElement e, out int v) => e.TryGetInt32(out v), int.TryParse, out var result) ? result : defaultValue;

    /// <summary>
    /// Has the wider range: 3000000000 is read here, while GetInt falls back to its default.
    /// </summary>
    public long GetLong(string key, long defaultValue = 0) =>
        TryRead(key, (JsonElement e, out long v) => e.TryGetInt64(out v), long.TryParse, out var result) ? result : defaultValue;

    /// <summary>
    /// Text needs a decimal point and no group separators: "1.5" is read, "1,5" gives the default.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0f) =>
        TryRead(key, (JsonElement e, out float v) => e.TryGetSingle(out v), float.TryParse, out var result) ? result : defaultValue;

    public bool GetBool(string key, bool defaultValue = false)
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        // Text is matched without regard to case, so "True" counts as true. Numbers are not
        // converted: 1 gives the default.
        return value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            JsonValueKind.String when bool.TryParse(value.GetString(), out var parsed) => parsed,
            _ => defaultValue,
        };
    }

    /// <summary>
    /// Func cannot declare an out parameter, so the two ways of reading need delegates of their
    /// own.
    /// </summary>
    private delegate bool NumberReader<T>(JsonElement element, out T value);
    private delegate bool TextParser<T>(string? text, NumberStyles style, IFormatProvider provider, out T value);

    // Numbers may arrive as JSON numbers or as their text, as dashboards often store them.
    private bool TryRead<T>(string key, NumberReader<T> readNumber, TextParser<T> parseText, out T result)
    {
        // An out parameter must be set before the early return; callers use their own default when
        // the answer is false.
        result = default!;
        if (!_values.TryGetValue(key, out var value)) return false;
        return value.ValueKind switch
        {
            JsonValueKind.Number => readNumber(value, out result),
            JsonValueKind.String => parseText(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out result),
            _ => false,
        };
    }

    private void Set(string key, JsonElement value)
    {
        // A repeated key keeps its first place but takes the last value: {"a":1,"b":2,"a":3} lists
        // a, b with a = 3.
        if (!_values.ContainsKey(key)) _keys.Add(key);
        _values[key] = value;
    }
}
