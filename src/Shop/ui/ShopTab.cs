using Quenthorn.Engine.UI;

namespace Quenthorn.Shop.UI;

// One tab button of the landscape shop.
public sealed class ShopTab : ScriptBehaviour
{
    public GameObject? Selected;
    public GameObject? Unselected;
    internal int _unselectedSortingOrder;
    internal int _selectedSortingOrder = 1;
    internal Sprite? _unselectedSprite;
    internal Sprite? _selectedSprite;

    private Image? _image;
    private Canvas? _canvasOverride;

    public event Action? OnClicked;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        _canvasOverride = GetComponent<Canvas>();
    }

    public void SelectTab()
    {
        if (Selected != null) Selected.SetActive(true);
        if (Unselected != null) Unselected.SetActive(false);
        Show(_selectedSortingOrder, _selectedSprite);
    }

    // Leaves the two state objects as the last selection set them; the sprite and the drawing order tell the tabs apart.
    public void UnselectTab() => Show(_unselectedSortingOrder, _unselectedSprite);

    public void OnClickTab() => OnClicked?.Invoke();

    private void Show(int sortingOrder, Sprite? sprite)
    {
        if (_canvasOverride != null) _canvasOverride.sortingOrder = sortingOrder;
        if (_image != null) _image.sprite = sprite;
    }
}
