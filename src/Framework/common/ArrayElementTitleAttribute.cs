namespace Quenthorn.Framework.Common;

/// <summary>Names the elements of an array field after one of their fields in editors; no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ArrayElementTitleAttribute : Attribute
{
    public readonly string name;
    public readonly string prefix;

    public ArrayElementTitleAttribute(string elementTitleVar, string prefix = "")
    {
        name = elementTitleVar;
        this.prefix = prefix;
    }
}
