namespace Quenthorn.Game.Run;

// A world label with the deepest stage ever started.
public sealed class TopStage : ScriptBehaviour
{
    public TextMesh? _topStageText;

    protected override void Start()
    {
        if (_topStageText != null && KavriGameManager.Instance is { } game)
            _topStageText.text = "Top stage: " + game.GetTopStage();
    }
}
