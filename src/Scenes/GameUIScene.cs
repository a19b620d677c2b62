using Quenthorn.Framework.Popups;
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
        // Laid out on a landscape screen; a window taller than wide turns the reference round.
        root.AddComponent<CanvasScaler>(s =>
        {
            s.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
            s.referenceResolution = new Vector2(GameHud.REFERENCE_WIDTH, GameHud.REFERENCE_HEIGHT);
            s.matchWidthOrHeight = 0.5f;
        });
        root.AddComponent<ScaleSwapper>();
        root.AddComponent<GraphicRaycaster>();
        // The picked ability's text stays over the start of the next stage.
        Text description = UiParts.Text(UiParts.Rect(root.transform, "AbilityDescription", new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(900f, 80f)), "", 30f);
        description.transform.localScale = Vector3.Zero;
        // A dark band behind it, so it reads over any floor: as the text's child it shrinks away with the text,
        // and its own canvas draws it before the HUD, under the letters.
        RectTransform band = UiParts.Stretch(description.transform, "Band");
        band.gameObject.AddComponent<Canvas>(c => { c.overrideSorting = true; c.sortingOrder = -1; });
        UiParts.Image(band, GameHud.PANEL).raycastTarget = false;
        root.AddComponent<AbilityDescription>(d => d._descriptionText = description);
        GameHud.Build(root.transform);
        PowerUpHud.Build(root.transform);
        WeaponHud.Build(root.transform);
        // A first start enters the game through the tutorial, before the menus have loaded the popups.
        SceneObjects.Place<PopupSceneLoader>();
        GamePools.Place();
        SceneObjects.Place<GlobalAnimationManager>();
        SceneObjects.Place<SettingsLoader>();
    }
}
