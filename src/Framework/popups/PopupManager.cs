using Quenthorn.Engine.Platform;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Popups;

/// <summary>Creates popups from templates and decides which one shows: queued popups one at a time
/// in request order; stacked popups at once over everything, the queue waiting meanwhile. Popups
/// are tracked by reference, and destroyed ones are skipped.</summary>
public sealed class PopupManager : GenericSingleton<PopupManager>
{
    public Canvas? Canvas;
    public ObjectTemplate? PopupPrefab;
    public ObjectTemplate? PopupStackablePrefab;
    public bool ShowOnlyActivePopup = true;

    private readonly List<Popup> _popupQueue = [];
    private readonly List<Popup> _popupStack = [];
    private Popup? _activeQueuedPopup;
    private Popup? _activeStackedPopup;

    public static event Action? OnInitializeCompleted;

    static PopupManager() => StaticReset.Register(() => OnInitializeCompleted = null);

    public IReadOnlyList<Popup> PopupQueue => _popupQueue;

    /// <summary>Top last.</summary>
    public IReadOnlyList<Popup> PopupStack => _popupStack;

    protected override void OnEnable()
    {
        Popup.OnPopupOpened += OnPopupOpened;
        Popup.OnPopupHidden += OnPopupHidden;
        Popup.OnPopupClosed += OnPopupClosed;
    }

    protected override void OnDisable()
    {
        Popup.OnPopupOpened -= OnPopupOpened;
        Popup.OnPopupHidden -= OnPopupHidden;
        Popup.OnPopupClosed -= OnPopupClosed;
    }

    // Esc goes to the popup on top only; an in-window platform dialog over it hears the key instead.
    protected override void Update()
    {
        if (!Engine.Input.GetKeyDown(Key.Escape) || PlatformServices.modals.top != null) return;
        Popup? top = GetActivePopup();
        if (top != null) top.GetComponent<EscapeClosesPopup>()?.Close();
    }

    protected override void Initialize()
    {
        _popupQueue.Clear();
        _popupStack.Clear();
        _activeQueuedPopup = _activeStackedPopup = null;
        base.Initialize();
        OnInitializeCompleted?.Invoke();
    }

    /// <summary>The one way to open a popup; null without a template or a popup on it.</summary>
    public Popup? ShowPopup(ObjectTemplate? template, bool isStackable)
    {
        if (template == null) return null;
        if (!Initialized) Initialize();
        return isStackable ? ShowStacked(template) : Enqueue(template);
    }

    public Popup? GetActivePopup()
    {
        if (_activeStackedPopup != null) return _activeStackedPopup;
        return _activeQueuedPopup != null ? _activeQueuedPopup : null;
    }

    // The copy is made first: a template that gives no popup must not hide the one on screen.
    private Popup? ShowStacked(ObjectTemplate template)
    {
        Popup? popup = CreateCopy(template);
        if (popup == null) return null;
        if (ShowOnlyActivePopup)
        {
            if (_activeQueuedPopup != null) _activeQueuedPopup.Hide();
            if (_activeStackedPopup != null) _activeStackedPopup.Hide();
        }
        popup.Type = Popup.TYPE.STACKABLE;
        popup.Show();
        _popupStack.Add(popup);
        return popup;
    }

    private Popup? Enqueue(ObjectTemplate template)
    {
        Popup? popup = CreateCopy(template);
        if (popup == null) return null;
        popup.Type = Popup.TYPE.QUEUABLE;
        popup.gameObject.SetActive(false);
        _popupQueue.Add(popup);
        if (GetActivePopup() == null) popup.Show();
        return popup;
    }

    private Popup? CreateCopy(ObjectTemplate template)
    {
        GameObject copy = Instantiate(template, Canvas != null ? Canvas.transform : transform);
        copy.transform.localPosition = Vector3.Zero;
        Popup? popup = copy.GetComponent<Popup>();
        if (popup != null) return popup;
        Log.Error($"{nameof(PopupManager)}.{nameof(ShowPopup)}: the template '{template.name}' has no {nameof(Popup)}, it is skipped");
        Destroy(copy);
        return null;
    }

    private void OnPopupOpened(Popup popup)
    {
        if (popup.IsStackable) _activeStackedPopup = popup;
        else _activeQueuedPopup = popup;
    }

    private void OnPopupHidden(Popup popup) { }

    private void OnPopupClosed(Popup closed)
    {
        if (closed == null) return;
        bool wasShown = ReferenceEquals(closed, _activeStackedPopup) || ReferenceEquals(closed, _activeQueuedPopup);
        _popupStack.RemoveAll(p => ReferenceEquals(p, closed));
        _popupQueue.RemoveAll(p => ReferenceEquals(p, closed));
        if (ReferenceEquals(closed, _activeStackedPopup)) _activeStackedPopup = null;
        if (ReferenceEquals(closed, _activeQueuedPopup)) _activeQueuedPopup = null;
        // A popup that was waiting (or covered) leaves without changing what is on screen.
        if (wasShown) ShowNext();
    }

    private void ShowNext()
    {
        _popupStack.RemoveAll(p => p == null);
        _popupQueue.RemoveAll(p => p == null);
        if (_popupStack.Count > 0) _popupStack[^1].Show();
        else if (_popupQueue.Count > 0) _popupQueue[0].Show();
        else _activeQueuedPopup = _activeStackedPopup = null;
    }
}
