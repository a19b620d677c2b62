namespace Quenthorn.Engine.UI;

/// <summary>The object under the pointer and its ancestors: exit goes to those left behind, enter to those newly reached.</summary>
internal sealed class HoverChain
{
    private readonly List<GameObject> _current = new();
    private readonly List<GameObject> _next = new();

    public void MoveTo(GameObject? hit, PointerEventData data)
    {
        if (_current.Count > 0 && hit == _current[0]) return;
        _next.Clear();
        for (var t = hit == null ? null : hit!.transform; t is not null; t = t.parent) _next.Add(t.gameObject);
        foreach (var left in _current)
            if (!_next.Contains(left)) ExecuteEvents.Execute(left, data, ExecuteEvents.pointerExitHandler);
        data.pointerEnter = hit;
        for (int i = _next.Count - 1; i >= 0; i--)
            if (!_current.Contains(_next[i])) ExecuteEvents.Execute(_next[i], data, ExecuteEvents.pointerEnterHandler);
        _current.Clear();
        _current.AddRange(_next);
    }
}
