/*
 * Numbers the tutorial steps from 0 to 14, with None at -1 before them.
 */
namespace Quenthorn.Framework.Tutorial;

public enum TutorialStepIds
{
    None = -1,
    Step0 = 0,
    Step1 = 1,
    Step2 = 2,
    Step3 = 3,
    Step4 = 4,
    Step5 = 5,
    Step6 = 6,
    Step7 = 7,
    Step8 = 8,
    Step9 = 9,
    Step10 = 10,
    Step11 = 11,
    Step12 = 12,
    Step13 = 13,
    Step14 = 14,
}
