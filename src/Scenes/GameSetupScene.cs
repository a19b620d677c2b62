using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Scenes;

// The seam between the meta layer and the run; the run controller lives here and outlives it.
public static class GameSetupScene
{
    public const string NAME = "GameSetup";

    public static void Build(Scene scene)
    {
        PlaceDungeonManager();
        var setup = new GameObject("GameSetup");
        ReturnToMenu returnToMenu = setup.AddComponent<ReturnToMenu>();
        setup.AddComponent<GameSetup>(s => s._returnToMenu = returnToMenu);
    }

    public static void PlaceDungeonManager()
    {
        var manager = new GameObject("DungeonManager");
        PopupOpener abilityChoice = Opener(manager, "AbilityPopupOpener", AbilityPopupTemplate.Create());
        PopupOpener twoPlayerEnd = Opener(manager, "TwoPlayerEndPopupOpener", TwoPlayerEndPopupTemplate.Create());
        manager.AddComponent<DungeonManager>(m =>
        {
            m._chooseNewAbilityPopupOpener = abilityChoice;
            m._p2End = twoPlayerEnd;
        });
    }

    // The openers ride on the manager's object, which survives the scene.
    private static PopupOpener Opener(GameObject manager, string name, ObjectTemplate popup)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(manager.transform);
        return holder.AddComponent<PopupOpener>(o => o.popupGameobject = popup);
    }
}
