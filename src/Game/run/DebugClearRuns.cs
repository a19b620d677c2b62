namespace Quenthorn.Game.Run;

// Developer button: forgets the runs done; the file keeps the old count until the record is next saved.
public sealed class DebugClearRuns : ScriptBehaviour
{
    public void OnClick()
    {
        if (KavriGameManager.Instance is { } game) game.Record.RunsDone = 0;
    }
}
