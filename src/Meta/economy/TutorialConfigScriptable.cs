/*
 * Holds the tutorial's steps and the step ids set for its gameplay and menu stages. A step is
 * found by id, not by list position; a missing one gives null and false.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

public sealed class TutorialConfigScriptable : ScriptableRecord
{
    public TutorialStepIds gameplayTutorialStage = TutorialStepIds.Step0;
    public TutorialStepIds metaTutorialStartStage = TutorialStepIds.Step10;
    public List<TutorialStep> _tutorialSteps = [];

    public bool TryToGetStep(TutorialStepIds id, out TutorialStep? step)
    {
        step = _tutorialSteps.FirstOrDefault(row => row.id == id);
        return step != null;
    }
}
