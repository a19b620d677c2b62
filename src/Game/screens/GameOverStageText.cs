using Quenthorn.Engine.UI;
using Quenthorn.Game.Run;

namespace Quenthorn.Game.Screens;

// The stage the run reached, on the earlier game-over screen; a deeper one than ever is saved.
public sealed class GameOverStageText : ScriptBehaviour
{
    public Text? _stageText;

    protected override void Start()
    {
        int depth = DungeonManager.InstanceExists ? DungeonManager.Instance!.GetCurrentDepth() : 0;
        if (_stageText != null) _stageText.text = "Made it to stage " + depth;
        KavriGameManager? game = KavriGameManager.Instance;
        if (game != null && game.GetTopStage() < depth) game.SetTopStage(depth);
    }
}
