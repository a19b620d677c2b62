using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Tutorial;

public sealed class TutorialDataObject : ICheckedOnLoad
{
    public TutorialStepIds TutorialStage { get; set; } = TutorialStepIds.None;

    // A stage outside the steps would hold every start on a tutorial scene that does not exist.
    public void CheckValues(SavedValueCheck check) => TutorialStage = check.Defined(TutorialStage, nameof(TutorialStage));
}
