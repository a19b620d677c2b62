/*
 * Builds the whole list in its constructor as a tree under the owning Dropdown, and Close destroys
 * that tree in one go. The root carries its own canvas, background and size; the catcher and then
 * the rows become its children. Clicks go back to the owner: the catcher calls Hide and a row
 * calls Choose, and both lead to Close.
 */
namespace Quenthorn.Engine.UI;

/// <summary>The open list of a drop-down: a screen-wide catcher that closes it, and one button per option below the control.</summary>
internal sealed class DropdownList
{
    private const float ROW_HEIGHT = 36f;
    private const int SORTING_ORDER = 30000;

    private readonly GameObject _root;

    public DropdownList(Dropdown owner)
    {
        _root = new GameObject("Dropdown List");
        _root.transform.SetParent(owner.transform, false);
        var rt = _root.AddComponent<RectTransform>();
        // Three options need 108 units. At scale 1, with the control's lower edge at 60, 60 - 108
        // is negative, so the list opens upwards.
        float height = ROW_HEIGHT * owner.options.Count;
        // Below the control, or above it when the screen ends first.
        bool above = owner.rectTransform.GetScreenRect().yMin - height * owner.rectTransform.lossyScale.Y < 0f;
        // Anchor and pivot take opposite edges: opening below, the list's top (pivot 1) sits on
        // the control's bottom (anchor 0), and opening above reverses this.
        rt.anchorMin = rt.anchorMax = new Vector2(0f, above ? 1f : 0f);
        rt.pivot = new Vector2(0f, above ? 0f : 1f);
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = new Vector2(owner.rectTransform.rect.width, height);
        _root.AddComponent<Canvas>(c => { c.overrideSorting = true; c.sortingOrder = SORTING_ORDER; });
        _root.AddComponent<GraphicRaycaster>();
        // Added before the rows so that it comes first among the children and the rows lie over
        // it; otherwise it would take their clicks.
        AddCatcher(owner);
        _root.AddComponent<Image>(i => i.color = new Color(0.15f, 0.15f, 0.18f));
        // Rows are made from the options as they stand now. Options added later get no row until
        // the list is reopened.
        for (int i = 0; i < owner.options.Count; i++) AddRow(owner, i);
    }

    public void Close() => Object.Destroy(_root);

    private void AddCatcher(Dropdown owner)
    {
        var catcher = new GameObject("Blocker");
        catcher.transform.SetParent(_root.transform, false);
        var rt = catcher.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(100000f, 100000f);
        // Invisible, but it gives the button a graphic for the pointer to hit.
        catcher.AddComponent<Image>(i => i.color = Color.clear);
        catcher.AddComponent<Button>(b => { b.transition = Selectable.Transition.None; b.onClick.AddListener(owner.Hide); });
    }

    private void AddRow(Dropdown owner, int index)
    {
        var row = new GameObject($"Item {index}: {owner.options[index].text}");
        row.transform.SetParent(_root.transform, false);
        var rt = row.AddComponent<RectTransform>();
        rt.anchorMin = new Vector2(0f, 1f);
        rt.anchorMax = new Vector2(1f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.sizeDelta = new Vector2(-4f, ROW_HEIGHT - 4f);
        // Row 2 starts at -74 and is 32 high inside its 36-unit slot, leaving a gap of 4 between
        // rows.
        rt.anchoredPosition = new Vector2(0f, -index * ROW_HEIGHT - 2f);
        bool chosen = index == owner.value;
        row.AddComponent<Image>(i => i.color = chosen ? new Color(0.3f, 0.45f, 0.75f) : new Color(0.25f, 0.25f, 0.3f));
        // The index is this call's own parameter, so each row's handler keeps its own number;
        // capturing the constructor's loop variable would not.
        row.AddComponent<Button>(b => b.onClick.AddListener(() => owner.Choose(index)));
        var label = new GameObject("Item Label");
        label.transform.SetParent(row.transform, false);
        var labelRect = label.AddComponent<RectTransform>();
        labelRect.anchorMin = Vector2.Zero;
        labelRect.anchorMax = Vector2.One;
        labelRect.sizeDelta = new Vector2(-16f, 0f);
        label.AddComponent<Text>(t =>
        {
            t.text = owner.options[index].text;
            t.fontSize = 18f;
            t.alignment = TextAnchor.MiddleLeft;
            // Lets presses on the text reach the row's button behind it.
            t.raycastTarget = false;
        });
    }
}
