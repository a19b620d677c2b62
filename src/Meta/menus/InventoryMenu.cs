/*
 * Builds the weapons page and keeps it up to date. Awake reads the configuration and fills empty
 * equip slots, and Start subscribes to the events and builds the grid. SetupInventory runs again
 * before the page opens and on each shard change, filtering and sorting the items and handing them
 * to the existing cards. A press on a card comes back through OnItemSelected, which redraws the
 * detail view or, on a quick second tap, equips the item. The selection, the cards and the
 * configuration are shared by all the page's methods.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The weapons page: every whitelisted item as a card in a sorted grid, the selected item's detail view, the
// equip buttons for one slot or two, and the upgrade paid in coins and shards.
public sealed partial class InventoryMenu : ScriptBehaviour
{
    public ObjectTemplate? _inventoryItemPrefab;
    public ObjectTemplate? _statViewRowPrefab;
    public GridLayoutGroup? _inventoryLayoutGrid;
    public Transform? _statViewList;
    public GameObject? _equippedItemsView;
    public UpgradeButton? _upgradeButtonScript;
    public Image? _equippedItem1Icon;
    public Image? _equippedItem2Icon;
    public InventoryItem? _selectedItemViewMode2;
    public GameObject? _selectedItemNameBgMode2;
    public Text? _selectedItemNameMode2;
    public Button? _equipItem1ButtonMode2;
    public Button? _equipItem2ButtonMode2;
    public InventoryItem? _selectedItemViewMode1;
    public Text? _selectedItemNameMode1;
    public GameObject? _selectedItemNameBgMode1;
    public Button? _equipButtonMode1;
    public GameObject? _statViewInfoButton;
    public PopupOpener? _abilityUnlockedPopupOpener;
    public Text? _itemDescription;
    public Text? _powerLevel;
    public readonly List<InventoryItem> _inventoryItems = new();
    public readonly List<StatViewRow> _statRows = new();
    /// <summary>
    /// None until a view is first drawn; from then on rebuilding the grid keeps this selection.
    /// </summary>
    public ItemIds _selectedItem = ItemIds.None;
    /// <summary>
    /// Serves only to recognise a second tap, and unlike _selectedItem it is cleared on every
    /// rebuild.
    /// </summary>
    public ItemIds _previouslySelectedItem = ItemIds.None;
    public Button? _upgradeButton;
    private MenuConfigScriptable _menuConfig = new();
    public float _previousSelectionTime;
    /// <summary>
    /// In seconds, compared with differences of Time.time.
    /// </summary>
    public float _doubleTapTreshold = 0.3f;

    /// <summary>
    /// The sorting rules are static and outlive the page, so their reset is registered once for the
    /// type.
    /// </summary>
    static InventoryMenu() => StaticReset.Register(() =>
    {
        primarySort = secondarySort = InventorySortingMethod.NoSorting;
        invertPrimarySorting = invertSecondarySorting = false;
    });

    private bool TwoSlots => _menuConfig.equip2Items;

    private static InventoryManager? Inventory => InventoryManager.Instance;

    protected override void Awake()
    {
        // Read first, since TwoSlots depends on it and decides everything below.
        _menuConfig = GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>() ?? new MenuConfigScriptable();
        ShowModeControls();
        EquipDefaultItem(ItemEquipSlot.Slot1);
        if (TwoSlots) EquipDefaultItem(ItemEquipSlot.Slot2);
        else
        {
            // With one slot, an item still held in slot 2 would go on counting as equipped, so the
            // slot is emptied.
            Inventory?.ResetEquipSlot(ItemEquipSlot.Slot2);
            if (_equippedItemsView != null) _equippedItemsView.SetActive(false);
        }
    }

    protected override void Start()
    {
        MenuHandler.OnMenuSoonToBeActive += MenuBecomeActiveSoon;
        MenuHandler.MenuBecameActive += MenuBecameActive;
        TutorialManager.OnTutorialChanged += OnTutorialChanged;
        InventoryManager.OnShardCountChanged += OnShardCountChanged;
        // Fetched before SetupInventory, which may already draw the selected item and set whether
        // this button can be pressed.
        if (_upgradeButtonScript != null) _upgradeButton = _upgradeButtonScript.GetComponent<Button>();
        SetupInventory();
    }

    protected override void OnDestroy()
    {
        // These events are static and would keep calling a destroyed page, so each subscription
        // from Start needs its match here.
        MenuHandler.OnMenuSoonToBeActive -= MenuBecomeActiveSoon;
        MenuHandler.MenuBecameActive -= MenuBecameActive;
        TutorialManager.OnTutorialChanged -= OnTutorialChanged;
        InventoryManager.OnShardCountChanged -= OnShardCountChanged;
    }

    public void OnItemSelected(ItemConfigScriptable config)
    {
        float now = Time.time;
        // The first tap draws the view, a repeated one can only equip. Taps at 10.0 and 10.2
        // seconds equip into slot 1; at 10.0 and 10.5 nothing happens, but 10.5 is stored, so
        // another at 10.7 equips. Items without an equip button are redrawn each time.
        if (config.itemId == _previouslySelectedItem && config.showEquipButton)
        {
            if ((Inventory?.GetItemLevel(config.itemId) ?? 0) > 0 && now - _previousSelectionTime < _doubleTapTreshold) OnClickEquipSlot1();
        }
        else
        {
            UpdateSelectedItemView(config);
            UpdateEquipButtonStates(config);
            UpdateSelectedItemHighlight();
        }
        _previousSelectionTime = Time.time;
        _previouslySelectedItem = config.itemId;
    }

    private void MenuBecomeActiveSoon(MenuIds menu)
    {
        if (menu == MenuIds.Inventory) SetupInventory();
    }

    private void OnShardCountChanged(ShardIds shard, ValueChange count, string from, string fromId) => SetupInventory();

    private void ShowModeControls()
    {
        bool two = TwoSlots;
        Show(_selectedItemViewMode2, two);
        Show(_equipItem1ButtonMode2, two);
        Show(_equipItem2ButtonMode2, two);
        if (_selectedItemNameBgMode2 != null) _selectedItemNameBgMode2.SetActive(two);
        Show(_selectedItemViewMode1, !two);
        Show(_equipButtonMode1, !two);
        if (_selectedItemNameBgMode1 != null) _selectedItemNameBgMode1.SetActive(!two);
    }

    private void EquipDefaultItem(ItemEquipSlot slot)
    {
        var inventory = Inventory;
        // Only an empty slot gets the default, so an item already equipped stays.
        if (inventory == null || inventory.GetEquippedItem(slot) != ItemIds.None) return;
        inventory.EquipItem(slot == ItemEquipSlot.Slot1 ? _menuConfig.defaultEquippedItem1 : _menuConfig.defaultEquippedItem2, slot);
    }

    private void SetupInventory()
    {
        // The next tap counts as a first one and redraws the view, even on the item tapped last.
        _previouslySelectedItem = ItemIds.None;
        if (_inventoryLayoutGrid != null)
            _inventoryLayoutGrid.startAxis = _menuConfig.inventoryFillAxis == GridFillAxis.Vertical ? GridLayoutGroup.Axis.Vertical : GridLayoutGroup.Axis.Horizontal;
        if (GameWrapper.Instance is not { } wrapper) return;
        var items = wrapper.ItemConfigs.Values.Where(item => item.whiteList).ToList();
        SortItems(items);
        PopulateInventory(items);
    }

    private void PopulateInventory(List<ItemConfigScriptable> sorted)
    {
        ItemIds equipped = Inventory?.GetEquippedItem(ItemEquipSlot.Slot1) ?? ItemIds.None;
        // Cards are reused by position, so only the surplus at the end is destroyed.
        while (_inventoryItems.Count > sorted.Count)
        {
            Destroy(_inventoryItems[^1].gameObject);
            _inventoryItems.RemoveAt(_inventoryItems.Count - 1);
        }
        for (int i = 0; i < sorted.Count; i++)
        {
            InventoryItem? card = i < _inventoryItems.Count ? _inventoryItems[i] : CreateInventoryItem();
            // Without a template, a grid or the card script nothing further can be shown, so the
            // rest of the set-up is skipped as well.
            if (card == null) return;
            // Named by item, so the tutorial and tests find a weapon's card whatever the order.
            card.gameObject.name = "Card" + sorted[i].itemId;
            card.SetSelectedCallback(OnItemSelected);
            _ = card.SetupItem(sorted[i]);
            // The selected item's view follows its shard count too, so shards won elsewhere open its upgrade.
            ItemIds id = sorted[i].itemId;
            // Before any selection the item in slot 1 is chosen; drawing its view sets
            // _selectedItem, and later rounds compare with that. If slot 1 is empty too, no card
            // matches and the detail view stays as it is.
            if (_selectedItem == ItemIds.None ? id != equipped : id != _selectedItem) continue;
            UpdateSelectedItemView(sorted[i]);
            UpdateEquipButtonStates(sorted[i]);
        }
        // Comes after the loop because it reads each card's item. SetupItem stores that before its
        // await, so the marks are right while icons are still loading.
        _ = UpdateEquippedItemVisualization();
        UpdateSelectedItemHighlight();
    }

    private InventoryItem? CreateInventoryItem()
    {
        if (_inventoryItemPrefab == null || _inventoryLayoutGrid == null) return null;
        GameObject copy = Instantiate(_inventoryItemPrefab, _inventoryLayoutGrid.transform);
        copy.SetActive(true);
        InventoryItem? card = copy.GetComponent<InventoryItem>();
        if (card != null) _inventoryItems.Add(card);
        return card;
    }

    private void UpdateSelectedItemHighlight()
    {
        // A card without an item compares null with the id and so is never highlighted, even while
        // nothing is selected.
        foreach (InventoryItem card in _inventoryItems) card.ToggleSelectionHighlight(card._itemConfig?.itemId == _selectedItem);
    }

    private static void Show(Component? part, bool shown)
    {
        if (part != null) part.gameObject.SetActive(shown);
    }
}
