/*
 * Supplies anchor rectangles for a group of shop buttons, as fractions from 0 to 1 of the area
 * they are placed in. GetItemLayout picks a table by button count and screen orientation, and the
 * entry at each index is the place of one button. The tables are shared static lists, so a change
 * to one would reach every later caller.
 */
namespace Quenthorn.Shop.UI;

// One group of shop buttons, laid out by a fixed table of anchor rectangles for one to four buttons.
public sealed class ShopContent : ScriptBehaviour
{
    public readonly struct ItemAnchors(float minX, float minY, float maxX, float maxY)
    {
        public Vector2 min { get; } = new(minX, minY);
        public Vector2 max { get; } = new(maxX, maxY);
    }

    internal GameObject? _content;

    public static readonly List<ItemAnchors> OneItems = [new(0, 0, 1, 1)];
    public static readonly List<ItemAnchors> TwoItems = [new(0, 0, 0.5f, 1), new(0.5f, 0, 1, 1)];
    /// <summary>
    /// Uses the same half-by-half cells as the table for four and leaves the last cell empty.
    /// </summary>
    public static readonly List<ItemAnchors> ThreeItems = [new(0, 0.5f, 0.5f, 1), new(0.5f, 0.5f, 1, 1), new(0, 0, 0.5f, 0.5f)];
    public static readonly List<ItemAnchors> FourItems =
        [new(0, 0.5f, 0.5f, 1), new(0.5f, 0.5f, 1, 1), new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 1, 0.5f)];
    public static readonly List<ItemAnchors> OneItemsLandscape = [new(0, 0, 1, 1)];
    public static readonly List<ItemAnchors> TwoItemsLandscape = [new(0, 0, 0.5f, 1), new(0.5f, 0, 1, 1)];
    /// <summary>
    /// The columns are 0.33, 0.33 and 0.34 wide, so the last one ends exactly at 1.
    /// </summary>
    public static readonly List<ItemAnchors> ThreeItemsLandscape = [new(0, 0, 0.33f, 1), new(0.33f, 0, 0.66f, 1), new(0.66f, 0, 1, 1)];
    public static readonly List<ItemAnchors> FourItemsLandscape =
        [new(0, 0, 0.25f, 1), new(0.25f, 0, 0.5f, 1), new(0.5f, 0, 0.75f, 1), new(0.75f, 0, 1, 1)];

    /// <summary>
    /// Falls back to this component's own object when no separate container is assigned.
    /// </summary>
    public GameObject Content => _content != null ? _content : gameObject;

    /// <summary>The shared table for that many buttons; callers only read it. Any other count gets an empty list.</summary>
    public static List<ItemAnchors> GetItemLayout(int numberOfItems)
    {
        bool portrait = Screen.orientation == ScreenOrientation.Portrait;
        return numberOfItems switch
        {
            1 => portrait ? OneItems : OneItemsLandscape,
            2 => portrait ? TwoItems : TwoItemsLandscape,
            3 => portrait ? ThreeItems : ThreeItemsLandscape,
            4 => portrait ? FourItems : FourItemsLandscape,
            _ => new List<ItemAnchors>(),
        };
    }
}
