using System.Text.Json;

namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>A mobile-analytics event parameter: a 64-bit whole number, a double or a text.</summary>
public readonly struct Parameter
{
    // Kept unboxed, so an event's parameters cost nothing to make and to write.
    private readonly long _whole;
    private readonly double _number;
    private readonly string? _text;
    private readonly bool _isWhole;

    public string name { get; }
    public object value => _text ?? (_isWhole ? _whole : (object)_number);

    public Parameter(string name, long value)
    {
        this.name = name;
        _whole = value;
        _isWhole = true;
    }

    public Parameter(string name, double value)
    {
        this.name = name;
        _number = value;
    }

    public Parameter(string name, string value)
    {
        this.name = name;
        _text = value;
    }

    internal void WriteTo(Utf8JsonWriter writer)
    {
        writer.WritePropertyName(name);
        if (_text != null) writer.WriteStringValue(_text);
        else if (_isWhole) writer.WriteNumberValue(_whole);
        else JsonLinesFile.WriteNumber(writer, _number);
    }
}
