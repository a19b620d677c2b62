/*
 * Holds the pager's settings and shared state and drives it frame by frame. Awake finds the scroll
 * rect, the menu handler and the page canvases; Start validates and calls SetUp; Update then
 * adjusts the size, chooses or approaches the target page, and applies wrapping, effects and drag
 * limits. Input and menu events only change the state that the next Update reads. Half a second
 * after each set-up, Ready raises the static signal that the pager can be used.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The main menu's pager: the content's children are full-size pages side by side that snap into place.
// It follows a drag (about one page at most), picks a target page on release, glides there and reports
// each stage; closed pages, asked afresh from the menu handler each time, are skipped.
public sealed partial class SimpleScrollSnapMetaMenu : ScriptBehaviour, IBeginDragHandler, IDragHandler, IEndDragHandler,
    IPointerDownHandler, IPointerUpHandler
{
    public enum MovementType { Fixed = 0, Free = 1 }
    public enum MovementAxis { Horizontal = 0, Vertical = 1 }
    public enum Direction { Up = 0, Down = 1, Left = 2, Right = 3 }
    public enum SnapTarget { Nearest = 0, Previous = 1, Next = 2 }
    public enum SizeControl { Manual = 0, Fit = 1 }

    private const float READY_DELAY_SECONDS = 0.5f;
    private const string LOG_TAG = "<b>[SimpleScrollSnap]</b> ";

    public MovementType movementType = MovementType.Fixed;
    public MovementAxis movementAxis = MovementAxis.Horizontal;
    public bool automaticallyLayout = true;
    public SizeControl sizeControl = SizeControl.Fit;
    /// <summary>
    /// Page size; under SizeControl.Fit it is overwritten with the pager's own rectangle.
    /// </summary>
    public Vector2 size = new(400f, 250f);
    public float automaticLayoutSpacing = 0.25f;
    public float leftMargin, rightMargin, topMargin, bottomMargin;
    public bool infinitelyScroll;
    public float infiniteScrollingEndSpacing;
    public bool useOcclusionCulling;
    /// <summary>
    /// Awake replaces this with the menu handler's starting page; Add and Remove later use it to
    /// tell SetUp where to rest.
    /// </summary>
    public int startingPanel;
    public bool swipeGestures = true;
    public float minimumSwipeSpeed;
    public Button? previousButton, nextButton;
    public GameObject? pagination;
    public bool toggleNavigation = true;
    public SnapTarget snapTarget = SnapTarget.Next;
    public float snappingSpeed = 10f;
    /// <summary>
    /// Highest scroll speed at which a page is chosen after release; -1 chooses at once.
    /// </summary>
    public float thresholdSnappingSpeed = -1f;
    public bool hardSnap = true;
    public bool useUnscaledTime;
    public UiEvent onPanelChanged = new(), onPanelSelecting = new(), onPanelSelected = new(), onPanelChanging = new();
    public IntEvent onPanelBecomingActive = new(), onPanelBecameActive = new();

    internal bool dragging, pressing;
    /// <summary>
    /// Starts true, so the first Update keeps the starting page instead of choosing one.
    /// </summary>
    internal bool selected = true;
    internal float releaseSpeed;
    internal Direction releaseDirection;
    internal float contentLength;
    internal ScrollRect scrollRect = null!;
    /// <summary>
    /// This velocity is measured from the content's movement over a frame, glides included, and is
    /// separate from scrollRect.velocity.
    /// </summary>
    internal Vector2 previousContentAnchoredPosition, velocity;
    private MenuHandler _menuHandler = null!;
    private readonly List<Canvas?> _canvases = new();
    private PageCanvasStates _canvasStates = new(0);
    private float[] _distances = [];
    private float minValue, maxValue;
    private bool _valid;
    private bool _updatingToggles;

    public static bool Initialized { get; private set; }
    public static event Action? OnInit;

    static SimpleScrollSnapMetaMenu() => StaticReset.Register(() =>
    {
        Initialized = false;
        OnInit = null;
    });

    public int CurrentPanel { get; internal set; }
    public int TargetPanel { get; internal set; }
    public int NearestPanel { get; internal set; }
    public List<GameObject> Panels { get; } = new();
    public List<RectTransform> PanelsRT { get; } = new();
    public List<Toggle?> Toggles { get; } = new();
    public int NumberOfPanels => Content.childCount;
    public RectTransform Content => scrollRect.content!;
    /// <summary>
    /// A scroll rect without a viewport of its own serves as the viewport itself.
    /// </summary>
    public RectTransform Viewport => scrollRect.viewport ?? scrollRect.rectTransform;

    private bool Horizontal => movementAxis == MovementAxis.Horizontal;
    private float FrameSeconds => useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;

    protected override void Awake()
    {
        scrollRect = GetComponent<ScrollRect>()!;
        _menuHandler = GetComponent<MenuHandler>()!;
        // A negative index falls back to page 0.
        startingPanel = Math.Max(0, _menuHandler.GetMenuIndex(_menuHandler.StartingMenu));
        // A page without a Canvas still takes a null entry, which keeps list positions equal to
        // page numbers.
        for (int i = 0; i < Content.childCount; i++) _canvases.Add(Content.GetChild(i).gameObject.GetComponent<Canvas>());
        _canvasStates = new PageCanvasStates(_canvases.Count);
        _distances = new float[_canvases.Count];
        ShowCanvasesAround(startingPanel);
    }

    // Both released in OnDisable, so both are taken here: a pager switched off and on still hears them.
    protected override void OnEnable()
    {
        // Removing first makes a repeated call harmless: each handler stays subscribed once.
        MenuHandler.OnOpenMenu -= GoToMenu;
        MenuHandler.OnOpenMenu += GoToMenu;
        MenuBase.MenuAvailabilityUpdated -= OnMenuAvailabilityUpdated;
        MenuBase.MenuAvailabilityUpdated += OnMenuAvailabilityUpdated;
    }

    protected override void Start()
    {
        // While this is false, Update does nothing, so a pager that fails validation never scrolls
        // to a page by itself.
        _valid = Validate();
        if (!_valid)
        {
            Log.Error(LOG_TAG + "Invalid configuration.");
            return;
        }
        SetUp();
    }

    /// <summary>
    /// The resize comes first because later steps measure with the page size. Hiding and wrapping
    /// use the velocity of the previous frame and rest while the content stands still. The new
    /// velocity is taken last, after the glide and the drag limit have moved the content.
    /// </summary>
    protected override void Update()
    {
        if (!_valid || NumberOfPanels == 0) return;
        FollowResize();
        if (useOcclusionCulling && velocity != Vector2.Zero) HideFarPanels();
        SelectAndSnap();
        if (infinitelyScroll && velocity != Vector2.Zero) Wrap();
        ApplyTransitionEffects();
        ControlSwipe();
        float dt = FrameSeconds;
        // A frame of zero length, as when scaled time is stopped, keeps the old velocity instead
        // of dividing by zero.
        if (dt > 0f) velocity = (Content.anchoredPosition - previousContentAnchoredPosition) / dt;
        previousContentAnchoredPosition = Content.anchoredPosition;
    }

    protected override void OnDisable()
    {
        MenuHandler.OnOpenMenu -= GoToMenu;
        MenuBase.MenuAvailabilityUpdated -= OnMenuAvailabilityUpdated;
    }

    // The ready flag and its listeners belong to this menu: the next menu gives its own signal once laid out.
    protected override void OnDestroy()
    {
        Initialized = false;
        OnInit = null;
    }

    /// <summary>
    /// Offset of a page's centre from the viewport's centre, negative to the left or below. With
    /// the content anchored at its left edge, a 400 wide viewport, a page at 700 and the content at
    /// -400 give 700 - 400 - 200 = 100. It reads PanelsRT, so SetUp must have filled the list.
    /// </summary>
    public Vector2 Displacement(int panel)
    {
        var viewport = Viewport.rect;
        var anchor = Content.anchorMin;
        return PanelsRT[panel].anchoredPosition + Content.anchoredPosition
            - new Vector2(viewport.width * (0.5f - anchor.X), viewport.height * (0.5f - anchor.Y));
    }

    /// <summary>
    /// Besides Start, Add and Remove call this after changing the children, so the toggle count is
    /// compared with the new number of pages.
    /// </summary>
    private bool Validate()
    {
        if (pagination != null && pagination.transform.childCount != NumberOfPanels)
        {
            Log.Error(LOG_TAG + "The number of Toggles should be equivalent to the number of Panels. There are currently "
                + pagination.transform.childCount + " Toggles and " + NumberOfPanels
                + " Panels. If you are adding Panels dynamically during runtime, please update your pagination to reflect the number of Panels you will have before adding.");
            return false;
        }
        if (snappingSpeed >= 0f) return true;
        Log.Error(LOG_TAG + "Snapping speed cannot be negative.");
        return false;
    }

    /// <summary>
    /// Every completed SetUp starts this, so OnInit is raised again after pages are added or
    /// removed, and listeners must allow for that. The flag is set first, so a listener already
    /// reads Initialized as true.
    /// </summary>
    private IEnumerator Ready()
    {
        yield return new WaitForSeconds(READY_DELAY_SECONDS);
        Initialized = true;
        OnInit?.Invoke();
    }
}
