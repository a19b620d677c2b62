using Quenthorn.Game.Run;

namespace Quenthorn.Game.Screens;

// A group of buttons of which one shows its active look: at start the one of the current game type
// (the first for one player). It changes looks only; the buttons' other bindings set the game type.
public sealed class RadioButtons : ScriptBehaviour
{
    public List<RadioButton> _radioButtons = new();
    public int activeButtonIdx;

    protected override void Start()
    {
        activeButtonIdx = (KavriGameManager.Instance?.CurrentGameType ?? GameType.P1) == GameType.P1 ? 0 : 1;
        for (int i = 0; i < _radioButtons.Count; i++)
        {
            int index = i;
            _radioButtons[i].Btn?.onClick.AddListener(() => OnClick(index));
        }
        UpdateLooks();
    }

    public void OnClick(int index)
    {
        activeButtonIdx = index;
        UpdateLooks();
    }

    private void UpdateLooks()
    {
        for (int i = 0; i < _radioButtons.Count; i++)
        {
            RadioButton button = _radioButtons[i];
            if (button.Inactive != null) button.Inactive.SetActive(i != activeButtonIdx);
            if (button.Active != null) button.Active.SetActive(i == activeButtonIdx);
        }
    }
}
