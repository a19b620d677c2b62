namespace Quenthorn.Meta.Menus;

// Which page canvases of the pager are drawn: at rest the page and its neighbours, during a drag the page
// left and the page being entered. With fewer than four pages every canvas stays as it is.
public sealed class PageCanvasStates
{
    public const int MIN_PAGES_SWITCHED = 4;

    private readonly bool[] _states;
    private int _lastIdx = -1;
    private bool _foundLastMin;

    public PageCanvasStates(int pageCount) => _states = new bool[pageCount];

    public int Count => _states.Length;

    public bool this[int page] => _states[page];

    public void SetForPage(int c, bool wraps)
    {
        int last = _states.Length - 1;
        Array.Clear(_states);
        _states[c] = true;
        if (c == 0)
        {
            Set(1);
            if (wraps) Set(last);
        }
        else if (c == last)
        {
            Set(c - 1);
            if (wraps) Set(0);
        }
        else
        {
            Set(c - 1);
            Set(c + 1);
        }
    }

    /// <summary>During a drag from page c, with each page's squared distance from the centre; the
    /// distances are overwritten.</summary>
    public void SetForDrag(int c, float[] distances)
    {
        int n = _states.Length;
        Array.Clear(_states);
        _states[c] = true;
        int m = IndexOfMin(distances);
        if (m == c)
        {
            _foundLastMin = false;
            distances[c] = float.MaxValue;
            m = IndexOfMin(distances);
        }
        if (!_foundLastMin)
        {
            _lastIdx = c == 0 && m >= n - 3 ? n - 1
                : c == n - 1 && m <= 2 ? 0
                : m < c ? c - 1
                : c + 1;
            _foundLastMin = true;
        }
        Set(_lastIdx);
    }

    private void Set(int page)
    {
        if (page >= 0 && page < _states.Length) _states[page] = true;
    }

    private static int IndexOfMin(float[] values)
    {
        int best = 0;
        for (int i = 1; i < values.Length; i++)
            if (values[i] < values[best]) best = i;
        return best;
    }
}
