using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Run;

// A developer button that switches one of the game's debug flags and shows its caption with the flag's state.
public abstract class DebugFlagToggle : ScriptBehaviour
{
    public bool isOn;

    private Text? _text;
    private string _orig = "";

    protected abstract bool Flag { get; set; }

    protected override void Start()
    {
        _text = GetComponentInChildren<Text>();
        _orig = _text != null ? _text.text : "";
        Flag = isOn;
        Show();
    }

    public void OnClick()
    {
        isOn = !isOn;
        Flag = isOn;
        Show();
    }

    private void Show()
    {
        if (_text != null) _text.text = _orig + (isOn ? "True" : "False");
    }
}
