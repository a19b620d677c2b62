namespace Quenthorn.Game.Services;

// An up-and-down bob driven by the animation manager on real time.
public sealed class CodeAnimation : ScriptBehaviour, IAnimate
{
    private float _offset;
    private float _speed = 1f;
    private Vector3 _originalPosition;
    private Vector3 _scalingVector3;
    private bool _stopped = true;

    // A bob already running is retuned, not registered again: each start would add another entry.
    public void StartUpDownAnimation(float offset, float speed, float scale)
    {
        bool running = !_stopped;
        _stopped = false;
        _offset = offset * 2f * MathF.PI;
        _speed = speed;
        _originalPosition = transform.localPosition;
        _scalingVector3 = new Vector3(0f, scale, 0f);
        if (!running) GlobalAnimationManager.AddToAnimate(this);
    }

    public void SetSpeed(float speed) => _speed = speed;

    public void Stop()
    {
        if (_stopped) return;
        _stopped = true;
        GlobalAnimationManager.RemoveFromAnimate(this);
    }

    public void Animate(float time)
    {
        if (!_stopped)
            transform.localPosition = _originalPosition + MathF.Sin(_speed * time + _offset) * _scalingVector3;
    }
}
