namespace Quenthorn.Engine.UI;

/// <summary>The pointer and the selection as the UI sees them. There is always one; nothing needs placing in a scene.</summary>
public sealed class EventSystem
{
    private static readonly EventSystem _instance = new();

    private EventSystem() { }

    public static EventSystem current => _instance;

    /// <summary>Screen pixels the pointer must travel before a press becomes a drag.</summary>
    public int pixelDragThreshold
    {
        get => System.Pointer.DragThresholdPixels;
        set => System.Pointer.DragThresholdPixels = Math.Max(0, value);
    }

    public GameObject? currentSelectedGameObject => System.Selected;

    public void SetSelectedGameObject(GameObject? selected) => System.SetSelected(selected);

    /// <summary>Whether the pointer is over a graphic that takes rays.</summary>
    public bool IsPointerOverGameObject() => System.Raycast(Input.mousePosition) is not null;

    private static UiSystem System => World.Current.GetModule<UiSystem>();
}
