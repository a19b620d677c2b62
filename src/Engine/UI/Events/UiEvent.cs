namespace Quenthorn.Engine.UI;

/// <summary>An event without arguments (a button's click).</summary>
public class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var call in Snapshot())
        {
            try { call(); }
            catch (Exception e) { LogThrown(e); }
        }
    }
}
