/*
 * Holds size overrides for one object, which LayoutUtility reads only while this component is
 * active and enabled. The setters pass their backing field by reference to UiChanges.Set, so a new
 * size should go through the property and not the field.
 */
namespace Quenthorn.Engine.UI;

/// <summary>Overrides the sizes a layout group reads for this object; a negative value leaves that size to the content.</summary>
public sealed class LayoutElement : UIBehaviour
{
    private bool _ignoreLayout;
    /// <summary>
    /// Zero counts as an override: minWidth 0 makes GetMinSize return 0 without asking the layout
    /// group, while -1 lets the group answer.
    /// </summary>
    private float _minWidth = -1f;
    private float _minHeight = -1f;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;
    private float _flexibleWidth = -1f;
    private float _flexibleHeight = -1f;

    public bool ignoreLayout { get => _ignoreLayout; set => UiChanges.Set(ref _ignoreLayout, value); }
    public float minWidth { get => _minWidth; set => UiChanges.Set(ref _minWidth, value); }
    public float minHeight { get => _minHeight; set => UiChanges.Set(ref _minHeight, value); }
    public float preferredWidth { get => _preferredWidth; set => UiChanges.Set(ref _preferredWidth, value); }
    public float preferredHeight { get => _preferredHeight; set => UiChanges.Set(ref _preferredHeight, value); }
    public float flexibleWidth { get => _flexibleWidth; set => UiChanges.Set(ref _flexibleWidth, value); }
    public float flexibleHeight { get => _flexibleHeight; set => UiChanges.Set(ref _flexibleHeight, value); }
}
