using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Menus;

// Developer buttons that step the stored tutorial stage, without bounds, or set it back to the first step.
public sealed class DebugTutorial : ScriptBehaviour
{
    public void OnClickIncrease() => Step(+1);

    public void OnClickDecrease() => Step(-1);

    public void OnClickReset() => TutorialManager.Instance?.SetTutorialStage(TutorialStepIds.Step0, "debug", "debug");

    private static void Step(int by)
    {
        var tutorial = TutorialManager.Instance;
        if (tutorial != null) tutorial.SetTutorialStage(tutorial.GetTutorialStage() + by, "debug", "debug");
    }
}
