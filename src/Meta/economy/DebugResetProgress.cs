namespace Quenthorn.Meta.Economy;

// Developer button: draws a new daily-quest set now.
public sealed class DebugResetProgress : ScriptBehaviour
{
    public void OnClick() => DailyQuestManager.Instance?.DebugReset();
}
