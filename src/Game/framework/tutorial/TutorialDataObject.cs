/*
 * Carries one tutorial step as a settable property, None until assigned.
 */
namespace Quenthorn.Framework.Tutorial;

public sealed class TutorialDataObject
{
    public TutorialStepIds TutorialStage { get; set; } = TutorialStepIds.None;
}
