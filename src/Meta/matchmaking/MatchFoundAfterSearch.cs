using System.Collections;

namespace Quenthorn.Meta.Matchmaking;

/// <summary>The matchmaking scene's stand-in for a server: the match is "found" a random while after
/// the search begins.</summary>
public sealed class MatchFoundAfterSearch : ScriptBehaviour
{
    internal MatchmakingScreen? _screen;
    internal float _minSeconds = 1.5f;
    internal float _maxSeconds = 3f;

    protected override void Start() => StartCoroutine(FindAfterAWhile());

    private IEnumerator FindAfterAWhile()
    {
        while (_screen != null && !_screen.Searching) yield return null;
        yield return new WaitForSecondsRealtime(Random.Range(_minSeconds, _maxSeconds));
        if (_screen != null) _screen.MatchFound();
    }
}
