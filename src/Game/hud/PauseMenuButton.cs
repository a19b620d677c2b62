using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Hud;

// Marks the pause popup's "Menu" button, which ends the match through the match-end screen.
public sealed class PauseMenuButton : ScriptBehaviour
{
    public Button? Menu;
}
