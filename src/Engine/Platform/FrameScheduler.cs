namespace Quenthorn.Engine.Platform;

/// <summary>
/// Runs the platform services' callbacks on the main thread on a later frame, after a delay of real time.
/// Work added while the frame's work runs waits for the next frame.
/// </summary>
public sealed class FrameScheduler
{
    private readonly List<(double dueSeconds, Action work)> _waiting = [];
    private readonly List<Action> _due = [];
    private double _nowSeconds;

    public void NextFrame(Action work) => After(0f, work);

    public void After(float realSeconds, Action work)
    {
        ArgumentNullException.ThrowIfNull(work);
        _waiting.Add((_nowSeconds + Math.Max(0f, realSeconds), work));
    }

    /// <summary>Called once per frame with the frame's unscaled seconds.</summary>
    public void Tick(float realDeltaSeconds)
    {
        _nowSeconds += realDeltaSeconds;
        TakeDue();
        foreach (var work in _due)
            work();
        _due.Clear();
    }

    private void TakeDue()
    {
        for (int i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].dueSeconds > _nowSeconds) continue;
            _due.Add(_waiting[i].work);
            _waiting.RemoveAt(i--);
        }
    }
}
