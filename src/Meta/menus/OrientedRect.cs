using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// A piece of a menu that keeps its state in both layouts and only moves: placed one way while the screen
// is portrait and another while it is landscape, following the window when its shape flips.
public sealed class OrientedRect : ScriptBehaviour
{
    public RectPlacement _portrait;
    public RectPlacement _landscape;
    // A text on the piece may line up differently in the two layouts; none keeps its own.
    public TextAnchor? _portraitAlignment;
    public TextAnchor? _landscapeAlignment;

    private bool? _placedPortrait;

    protected override void Awake() => Apply();

    protected override void Update()
    {
        if (ScreenShape.IsPortrait != _placedPortrait) Apply();
    }

    private void Apply()
    {
        if (transform is not RectTransform rt) return;
        bool portrait = ScreenShape.IsPortrait;
        _placedPortrait = portrait;
        (portrait ? _portrait : _landscape).ApplyTo(rt);
        if ((portrait ? _portraitAlignment : _landscapeAlignment) is { } alignment && GetComponent<Text>() is { } text)
            text.alignment = alignment;
    }
}
