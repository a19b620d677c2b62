using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Screens;

// One button of a radio group with its two looks.
public sealed class RadioButton
{
    public Button? Btn;
    public GameObject? Active;
    public GameObject? Inactive;
}
