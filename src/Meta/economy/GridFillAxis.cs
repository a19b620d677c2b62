/*
 * Names the direction for MenuConfigScriptable.inventoryFillAxis; Horizontal, being 0, is its
 * default.
 */
namespace Quenthorn.Meta.Economy;

public enum GridFillAxis
{
    Horizontal = 0,
    Vertical = 1,
}
