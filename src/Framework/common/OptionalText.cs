using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>Writes a label that a scene may leave unset.</summary>
public static class OptionalText
{
    public static void Set(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
