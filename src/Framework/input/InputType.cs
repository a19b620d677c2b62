/*
 * Names the input kinds; their numeric order is InputConfiguration's fallback order.
 */
namespace Quenthorn.Framework.Input;

public enum InputType
{
    Touch = 0,
    Keyboard = 1,
}
