namespace Quenthorn.Engine.UI;

/// <summary>An event with one argument (a toggle's state, a list's position, a field's text).</summary>
public class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var call in Snapshot())
        {
            try { call(value); }
            catch (Exception e) { LogThrown(e); }
        }
    }
}
