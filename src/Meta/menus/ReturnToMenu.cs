using Quenthorn.Meta.Flow;

namespace Quenthorn.Meta.Menus;

// A button in the game's scenes that leaves the game for the menus through the match-end scene.
public sealed class ReturnToMenu : ScriptBehaviour
{
    public void OnClick() => IntegrationManager.Instance?.MatchEnded(false, 1, 2);
}
