using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Scenes;

// The seam between the meta layer and the run; the run controller lives here and outlives it.
public static class GameSetupScene
{
    public const string NAME = "GameSetup";

    public static void Build(Scene scene)
    {
        var manager = new GameObject("DungeonManager");
        // The opener rides on the manager's object, which survives the scene.
        var abilityPopup = new GameObject("AbilityPopupOpener");
        abilityPopup.transform.SetParent(manager.transform);
        PopupOpener opener = abilityPopup.AddComponent<PopupOpener>(o => o.popupGameobject = AbilityPopupTemplate.Create());
        manager.AddComponent<DungeonManager>(m => m._chooseNewAbilityPopupOpener = opener);
        new GameObject("GameSetup").AddComponent<GameSetup>();
    }
}
