namespace Quenthorn.Engine.Platform.Analytics;

/// <summary>A mobile-analytics event parameter: a 64-bit whole number, a double or a text.</summary>
public readonly struct Parameter
{
    public string name { get; }
    public object value { get; }

    public Parameter(string name, long value) : this(name, (object)value) { }
    public Parameter(string name, double value) : this(name, (object)value) { }
    public Parameter(string name, string value) : this(name, (object)value) { }

    private Parameter(string name, object value)
    {
        this.name = name;
        this.value = value;
    }
}
