using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The menu tutorial's prompts and the highlighter's dimming overlay. The steps follow the game's
// hooks: the stage reaches Step3 when the highlighted weapon can be upgraded and Step4 once it is.
internal static class TutorialPrompts
{
    public static readonly (TutorialStepIds start, TutorialStepIds end)[] Stages =
    [
        // The prompt stays at its stage: the inventory's highlight runs on it until the upgrade moves it on.
        (TutorialStepIds.Step3, TutorialStepIds.Step3),
        (TutorialStepIds.Step4, TutorialStepIds.Step5),
    ];

    public static void Place(RectTransform root)
    {
        var opener = SceneObjects.Place<PopupOpener>(o => o.popupGameobject = TutorialPopupTemplate.Create());
        opener.gameObject.name = "TutorialPrompts";
        foreach ((TutorialStepIds start, TutorialStepIds end) in Stages)
        {
            var prompt = new GameObject("TutorialPrompt" + start);
            prompt.transform.SetParent(opener.transform, false);
            prompt.AddComponent<TutorialBase>(t =>
            {
                t.TutorialStartStage = start;
                t.TutorialEndStage = end;
                t._tutorialPopup = opener;
            });
        }
        PlaceHighlighter(root);
    }

    // Drawn over the menu and under the highlighted item; it takes the clicks meant for the rest.
    private static void PlaceHighlighter(RectTransform root)
    {
        RectTransform overlay = UiParts.Stretch(root, "HighlightOverlay");
        Canvas canvas = overlay.gameObject.AddComponent<Canvas>(c => c.overrideSorting = true);
        overlay.gameObject.AddComponent<GraphicRaycaster>();
        UiParts.Image(overlay, MenuLook.Dim);
        new GameObject("Highlighter").AddComponent<Highlighter>(h => h._highlightCanvas = canvas);
    }
}
