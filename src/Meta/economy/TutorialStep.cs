/*
 * One tutorial step: its menus and whether its call to action starts play.
 */
using Quenthorn.Framework.Tutorial;

namespace Quenthorn.Meta.Economy;

public sealed class TutorialStep
{
    public TutorialStepIds id = TutorialStepIds.Step0;
    public MenuIds startMenu;
    public MenuIds ctaMenu;
    public bool ctaIsPlay1P;
    public bool ctaIsPlay2P;
}
