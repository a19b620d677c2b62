/*
 * Runs one dialog from set-up to removal and announces opening, hiding and closing through static
 * events, from which PopupManager learns what is on screen. Initialize attaches the click handlers
 * once, on whichever of Awake, OnEnable or Show comes first. A click sets a pressed flag, runs the
 * caller's action and, where configured, destroys the popup.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Popups;

/// <summary>A dialog with a title and up to two buttons. It answers to one button press in its life:
/// the first press of either button runs, later presses do nothing.</summary>
public sealed class Popup : ScriptBehaviour, IPopup
{
    public enum TYPE
    {
        QUEUABLE = 0,
        STACKABLE = 1,
    }

    private TYPE _type = TYPE.QUEUABLE;
    private bool _initialized;

    public long Id;
    public Button? NegativeButton;
    internal bool _negativeButtonDestroys;
    internal bool _positiveButtonDestroys;
    public Action? NegativeButtonAction;
    public Action? PositiveButtonAction;
    public Button? PositiveButton;
    public Text? TitleLabel;
    public bool negativeButtonPressed;
    public bool positiveButtonPressed;

    public static event Action<Popup>? OnPopupOpened;
    public static event Action<Popup>? OnPopupHidden;
    public static event Action<Popup>? OnPopupClosed;

    /// <summary>
    /// Static events keep their subscribers beyond the life of a single popup, so a reset callback
    /// is registered that drops them together.
    /// </summary>
    static Popup() => StaticReset.Register(() => OnPopupOpened = OnPopupHidden = OnPopupClosed = null);

    public TYPE Type
    {
        get => _type;
        set => _type = value;
    }

    public bool Initialized => _initialized;
    public bool IsStackable => _type == TYPE.STACKABLE;
    public bool IsQueueable => _type == TYPE.QUEUABLE;

    protected override void Awake() => Initialize();

    // The extra handler runs after the button's own: from then on neither button answers.
    protected override void OnEnable()
    {
        // The order holds because Awake has already run Initialize, which attached the button's
        // own handler.
        if (NegativeButton != null) NegativeButton.onClick.AddListener(RemoveRunTimeHandlers);
        if (PositiveButton != null) PositiveButton.onClick.AddListener(RemoveRunTimeHandlers);
        Initialize();
    }

    public void Initialize()
    {
        if (_initialized) return;
        if (NegativeButton != null) NegativeButton.onClick.AddListener(NegativeButtonClicked);
        if (PositiveButton != null) PositiveButton.onClick.AddListener(PositiveButtonClicked);
        // Milliseconds since the Unix epoch: popups set up within the same millisecond share an
        // Id, so tell them apart by reference, as PopupManager does.
        Id = (long)(DeviceClock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        _initialized = true;
    }

    public void Show()
    {
        Initialize();
        gameObject.SetActive(true);
        // PopupManager files the popup as active stacked or active queued at this point, so Type
        // has to be set before Show.
        OnPopupOpened?.Invoke(this);
    }

    public void Hide()
    {
        // A hidden popup stays in the manager's lists and can be shown again; Destroy is what
        // takes it out.
        OnPopupHidden?.Invoke(this);
        gameObject.SetActive(false);
    }

    public void Destroy()
    {
        // Raised while the object still exists; PopupManager drops the popup from its lists here
        // and, if it was the active one, shows the next.
        OnPopupClosed?.Invoke(this);
        Destroy(gameObject);
    }

    public void NegativeButtonClicked()
    {
        if (AnyButtonPressed()) return;
        // Set before the action runs, so a click raised from inside the action is stopped by the
        // check above.
        negativeButtonPressed = true;
        NegativeButtonAction?.Invoke();
        // If this is off, the action or the owner has to call Destroy; otherwise the popup stays
        // open and its buttons no longer answer.
        if (_negativeButtonDestroys) Destroy();
    }

    public void PositiveButtonClicked()
    {
        if (AnyButtonPressed()) return;
        positiveButtonPressed = true;
        PositiveButtonAction?.Invoke();
        if (_positiveButtonDestroys) Destroy();
    }

    private bool AnyButtonPressed() => negativeButtonPressed || positiveButtonPressed;

    /// <summary>
    /// RemoveAllListeners also drops handlers that other code added to these buttons at run time.
    /// </summary>
    private void RemoveRunTimeHandlers()
    {
        if (NegativeButton != null) NegativeButton.onClick.RemoveAllListeners();
        if (PositiveButton != null) PositiveButton.onClick.RemoveAllListeners();
    }
}
