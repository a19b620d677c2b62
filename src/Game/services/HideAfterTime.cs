/*
 * Deactivates its own object after _waitUntilHide seconds of level time; OnEnable refills the
 * countdown, so each activation gets the full wait.
 */
namespace Quenthorn.Game.Services;

public sealed class HideAfterTime : ScriptBehaviour
{
    public float _waitUntilHide = 5f;

    private float _currentTime;

    protected override void OnEnable() => _currentTime = _waitUntilHide;

    protected override void Update()
    {
        if (_currentTime <= 0f)
            gameObject.SetActive(false);
        else
            _currentTime -= Time.deltaTime;
    }
}
