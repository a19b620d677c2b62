namespace Quenthorn.Framework.Config;

/// <summary>Base of designer records ("Config" and "Wrapper" records) served by the record registry.</summary>
public abstract class ScriptableRecord
{
    /// <summary>A deep copy: lists, arrays and nested rows are copied; engine objects (sprites,
    /// templates) and callbacks are shared.</summary>
    public ScriptableRecord Clone() => RecordCopier.Copy(this);
}
