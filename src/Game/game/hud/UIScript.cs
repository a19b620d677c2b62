namespace Quenthorn.Game.Hud;

// The in-game HUD's hub; the tutorial level shows its help arrow at the power-up button and hides it again.
public sealed class UIScript : ScriptBehaviour
{
    public GameObject? HelpArrow;

    public void HideHelpArrow()
    {
        if (HelpArrow != null) HelpArrow.SetActive(false);
    }

    public void ShowHelpArrow()
    {
        if (HelpArrow != null) HelpArrow.SetActive(true);
    }
}
