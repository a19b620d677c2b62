using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// A mask left off while a scene is edited, so everything under it can be seen, and turned on in the game.
public sealed class TurnMaskOnWithDevice : ScriptBehaviour
{
    public RectMask2D? _mask;

    protected override void Awake()
    {
        if (!Application.isEditor && _mask != null) _mask.enabled = true;
    }
}
