using Quenthorn.Engine.UI;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// Stays loaded through a run while the stages change beneath it.
public static class GameUIScene
{
    public const string NAME = "GameUI";

    public static void Build(Scene scene)
    {
        var root = new GameObject("GameUI");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<CanvasScaler>();
        // The picked ability's text stays over the start of the next stage.
        Text description = UiParts.Text(UiParts.Rect(root.transform, "AbilityDescription", new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(900f, 80f)), "", 30f);
        description.transform.localScale = Vector3.Zero;
        root.AddComponent<AbilityDescription>(d => d._descriptionText = description);
        TouchStick.Place(root.transform, Dungeon.PlayerRigs.P1_INPUT);
        GameObject helpArrow = HelpArrowRig.Place(root.transform);
        root.AddComponent<UIScript>(u => u.HelpArrow = helpArrow);
        GamePools.Place();
        SceneObjects.Place<GlobalAnimationManager>();
    }
}
