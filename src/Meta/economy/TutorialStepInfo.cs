/*
 * Popup texts of one tutorial step, matched by id in TutorialWrapperScriptable.
 */
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

public sealed class TutorialStepInfo
{
    public TutorialStepIds id = TutorialStepIds.Step0;
    public string popupTitle = "";
    public string popupDescription = "";
}
