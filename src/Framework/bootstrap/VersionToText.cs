using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Writes "v" + version + "b" + bundle code into the text on its object; without one it removes itself.</summary>
public sealed class VersionToText : ScriptBehaviour
{
    protected override void Start()
    {
        string version = "v" + Application.version + "b" + RuntimeDataHolder.CurrentBundleCode;
        if (TryGetComponent(out Text label)) label.text = version;
        else if (TryGetComponent(out TextMesh worldLabel)) worldLabel.text = version;
        else Destroy(this);
    }
}
