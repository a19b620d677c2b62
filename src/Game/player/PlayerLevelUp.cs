using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Player;

// How much stronger the next stage makes the player: its power level against the current one.
public sealed class PlayerLevelUp : ScriptBehaviour
{
    public Text? _maxHPText;
    public Text? _damageText;

    protected override void Start()
    {
        string gain = "+" + ReadableNumber.Percent(GainPercent(RunData.Instance.LevelDepth));
        if (_maxHPText != null) _maxHPText.text = gain;
        if (_damageText != null) _damageText.text = gain;
    }

    public static int GainPercent(int stage)
    {
        float now = PowerProgressionData.GetPlayerPowerLevel(stage);
        float next = PowerProgressionData.GetPlayerPowerLevel(stage + 1);
        return (int)(next / now * 100f);
    }
}
