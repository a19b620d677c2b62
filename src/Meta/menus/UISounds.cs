/*
 * Identifies interface sounds by explicit numbers, so reordering the lines changes no value.
 */
namespace Quenthorn.Meta.Menus;

public enum UISounds
{
    ButtonPositivePress1 = 0,
    ButtonPositivePress2 = 1,
    ButtonNegativePress1 = 2,
    ButtonNegativePress2 = 3,
    TogglePositive = 4,
    ToggleNegative = 5,
    Notification1 = 6,
    Notification2 = 7,
    Notification3 = 8,
}
