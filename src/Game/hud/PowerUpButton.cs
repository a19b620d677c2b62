using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Hud;

// The parts of one power-up button as the HUD lays them out.
public sealed class PowerUpButton
{
    public Button? _button;
    public Image? _image;
    public Image? _radialFill;
    public Image? _background;
    public AnimateOnChange? _animation;

    // What the button shows now: its sprites change only when one of these does.
    public PowerUpType ShownType = PowerUpType.None;
    public bool ShownCharged;
}
