using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The popup of a tutorial step: its texts and one call to action, which opens a page or starts a
// free game, then moves the tutorial stage on.
public sealed class BasicTutorialPopup : ScriptBehaviour
{
    public Text? Title;
    public Text? Description;
    public Button? CTAButton;

    private MenuIds _menu;
    private TutorialStepIds _nextStage;

    public void Setup(string title, string description, MenuIds menu, TutorialStepIds nextStage, bool ctaIsPlay1P, bool ctaIsPlay2P)
    {
        if (Title != null) Title.text = title;
        if (Description != null) Description.text = description;
        _menu = menu;
        _nextStage = nextStage;
        if (CTAButton == null) return;
        CTAButton.onClick.AddListener(ctaIsPlay1P ? PlayOnePlayer : ctaIsPlay2P ? PlayTwoPlayers : OpenPage);
    }

    // The one-player start sets the stage before the game starts, the two-player start after.
    private void PlayOnePlayer()
    {
        ClosePopup();
        SetStage();
        PlayModeSwitch.selectedPlayModeIs1P = true;
        ActivePlayButton()?.OnClickPlay(true);
    }

    private void PlayTwoPlayers()
    {
        PlayModeSwitch.selectedPlayModeIs1P = false;
        ActivePlayButton()?.OnClickPlay(true);
        ClosePopup();
        SetStage();
    }

    private void OpenPage()
    {
        MenuHandler.GoToMenu(_menu);
        ClosePopup();
        SetStage();
    }

    private void ClosePopup()
    {
        if (GetComponent<Popup>() is { } popup) popup.Destroy();
    }

    private void SetStage() => TutorialManager.Instance?.SetTutorialStage(_nextStage, "debug", "debug");

    private static PlayButton? ActivePlayButton() => FindObjectOfType<PlayButton>();
}
