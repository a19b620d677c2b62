namespace Quenthorn.Engine.UI;

/// <summary>Overrides the sizes a layout group reads for this object; a negative value leaves that size to the content.</summary>
public sealed class LayoutElement : UIBehaviour
{
    private bool _ignoreLayout;
    private float _minWidth = -1f;
    private float _minHeight = -1f;
    private float _preferredWidth = -1f;
    private float _preferredHeight = -1f;
    private float _flexibleWidth = -1f;
    private float _flexibleHeight = -1f;

    public bool ignoreLayout { get => _ignoreLayout; set { _ignoreLayout = value; UiChanges.Note(); } }
    public float minWidth { get => _minWidth; set { _minWidth = value; UiChanges.Note(); } }
    public float minHeight { get => _minHeight; set { _minHeight = value; UiChanges.Note(); } }
    public float preferredWidth { get => _preferredWidth; set { _preferredWidth = value; UiChanges.Note(); } }
    public float preferredHeight { get => _preferredHeight; set { _preferredHeight = value; UiChanges.Note(); } }
    public float flexibleWidth { get => _flexibleWidth; set { _flexibleWidth = value; UiChanges.Note(); } }
    public float flexibleHeight { get => _flexibleHeight; set { _flexibleHeight = value; UiChanges.Note(); } }
}
