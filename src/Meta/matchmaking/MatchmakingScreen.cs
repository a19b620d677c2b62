/*
 * Runs the matchmaking scene as a chain of coroutines that share MatchData. Prepare fills the
 * match record and shows the player's side, then waits for SceneLoader to report Done before
 * DoSearch starts Search. Search spins, animates the caption and cycles opponent items until
 * MatchFound is called from outside. Reveal then shows the opponent that Prepare had already
 * drawn, and after a hold OpenCurtains and ScaleCentreAway run side by side. OpenCurtains ends by
 * unloading the scene.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Framework.Scenes;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Matchmaking;

/// <summary>The staged opponent search over the freshly loaded game: the player's side, a spinner and
/// cycling opponent weapons until the match is found, then the reveal, and curtains that open on the game.
/// The opponent is made up here; nothing is searched for.</summary>
public sealed class MatchmakingScreen : ScriptBehaviour
{
    public const string SCENE_NAME = "MatchMaking";
    private const float CAPTION_STEP_SECONDS = 0.3f;
    private const float REVEAL_HOLD_SECONDS = 3.5f;
    private const float CURTAINS_OPEN_AT = -0.5f;

    internal RectTransform[] _leftSideCurtains = [];
    internal RectTransform[] _rightSideCurtains = [];
    internal Image? _loadingImage;
    internal MatchmakingSide _player = new();
    internal MatchmakingSide _opponent = new();
    internal float _loadingImageRotateSpeed = 180f;
    internal float _curtainOpeningSpeed = 0.1f;
    internal float _scaleSpeed = 1.6f;
    /// <summary>
    /// The negative last key is the stop signal for ScaleCentreAway. At the default speed of 1.6
    /// the scale reaches 0 at 0.6 / 1.6 = 0.375 seconds.
    /// </summary>
    internal AnimationCurve _loadingImageScaleAnimation = new(new Keyframe(0f, 1f), new Keyframe(0.3f, 1.2f), new Keyframe(0.6f, 0f), new Keyframe(0.61f, -1f));
    internal Text? _loadingText;
    internal Graphic? _vsText;
    internal float _waitTimeBetweenEnemyCycles = 0.1f;

    private Coroutine? _rotateLoadingImageRoutine;
    private Coroutine? _animateLoadingTextRoutine;
    private SceneLoader? _loader;
    private readonly WaitForSecondsRealtime _captionStep = new(CAPTION_STEP_SECONDS);
    /// <summary>
    /// The full caption stays for 0.9 seconds, so one round of the four captions lasts 3 * 0.3 +
    /// 0.9 = 1.8 seconds.
    /// </summary>
    private readonly WaitForSecondsRealtime _captionLastStep = new(3 * CAPTION_STEP_SECONDS);

    /// <summary>
    /// Ends the icon cycling and makes later MatchFound calls do nothing.
    /// </summary>
    public bool FoundMatch { get; private set; }
    /// <summary>
    /// Polled by MatchFoundAfterSearch. It stays true after the match is found, so it means that
    /// the search has begun, not that it is still running.
    /// </summary>
    public bool Searching { get; private set; }

    protected override void Awake()
    {
        var profile = PlayerProfileManager.Instance;
        _player.ShowFlag(profile?.GetPlayerNationality() ?? Nationalities.UNKNOWN);
        _opponent.ShowFlag(Nationalities.UNKNOWN);
        _player.ShowName(profile?.GetPlayerName());
        _opponent.ShowName("...");
    }

    protected override void Start() => StartCoroutine(Prepare());

    protected override void OnDestroy()
    {
        // The loader can outlive this screen, and its event would otherwise still call into the
        // destroyed object.
        if (_loader != null) _loader.OnSceneLoadingStateChanged -= DoSearch;
    }

    /// <summary>
    /// An even choice between a generic name and one fitting the opponent's nationality, so
    /// MatchData must already hold the drawn nationality.
    /// </summary>
    public string GetOpponentName()
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return "";
        return Random.Range(0, 2) == 0 ? wrapper.GetRandomGenericName() : wrapper.GetRandomFakeName(MatchData.opponentNationality);
    }

    /// <summary>
    /// Serves as event handler and as a direct call from Prepare. Unsubscribing before the start
    /// keeps a later Done from starting a second search; on the direct call there is nothing to
    /// remove, which is harmless.
    /// </summary>
    public void DoSearch(SceneLoadingState state)
    {
        if (state != SceneLoadingState.Done) return;
        if (_loader != null) _loader.OnSceneLoadingStateChanged -= DoSearch;
        _loader = null;
        StartCoroutine(Search());
    }

    /// <summary>
    /// Call it only once Searching is true: Reveal stops the spinner and caption routines, and a
    /// Search that began later would start them again.
    /// </summary>
    public void MatchFound()
    {
        if (FoundMatch) return;
        StartCoroutine(Reveal());
    }

    private IEnumerator Prepare()
    {
        // Comes first because it clears the record: a name or score set earlier would be lost, and
        // the nationality and items used below are drawn here.
        MatchData.ConstructMatchData();
        MatchData.opponentName = GetOpponentName();
        // Fixed before the game is played; ConstructMatchDataAfterRun keeps this score and decides
        // the match against it.
        MatchData.opponentScore = OpponentScore.Draw();
        var inventory = InventoryManager.Instance;
        DrawOpponentLevels(inventory);
        var wrapper = GameWrapper.Instance!;
        Task<Sprite?> spinner = wrapper.GetMatchmakingLoadingIcon();
        yield return TaskWait.Until(spinner);
        if (_loadingImage != null) _loadingImage.sprite = spinner.Result;
        yield return TaskWait.Until(_player.ShowItems(MatchData.playerItem1, MatchData.playerItem2, blue: true));
        _player.ShowLevels(inventory?.GetItemLevel(MatchData.playerItem1) ?? 0, inventory?.GetItemLevel(MatchData.playerItem2) ?? 0);
        _loader = SceneLoader.Instance;
        if (_loader == null) yield break;
        // The state is checked first because a load that is already done may raise no further
        // event to wait for.
        if (_loader.CurrentSceneLoadingState == SceneLoadingState.Done) DoSearch(SceneLoadingState.Done);
        else _loader.OnSceneLoadingStateChanged += DoSearch;
    }

    // Nothing else gives the made-up opponent levels: each is the player's level of the same slot, give or take one.
    private static void DrawOpponentLevels(InventoryManager? inventory)
    {
        MatchData.opponent1Level = NearLevel(inventory?.GetItemLevel(MatchData.playerItem1) ?? 1);
        MatchData.opponent2Level = NearLevel(inventory?.GetItemLevel(MatchData.playerItem2) ?? 1);
    }

    /// <summary>
    /// The upper bound 2 is exclusive, so the change is -1, 0 or 1: level 5 becomes 4, 5 or 6, and
    /// level 1 becomes 1 or 2.
    /// </summary>
    private static int NearLevel(int level) => Math.Max(1, level + Random.Range(-1, 2));

    private IEnumerator Search()
    {
        Searching = true;
        _rotateLoadingImageRoutine = StartCoroutine(RotateLoadingImage());
        _animateLoadingTextRoutine = StartCoroutine(AnimateLoadingText());
        yield return CycleOpponentIconsUntilStopped();
    }

    private IEnumerator RotateLoadingImage()
    {
        while (_loadingImage != null)
        {
            // Unscaled time keeps the spinner turning even when the game's time scale is zero.
            _loadingImage.transform.Rotate(Vector3.UnitZ, -_loadingImageRotateSpeed * Time.unscaledDeltaTime);
            yield return null;
        }
    }

    private IEnumerator AnimateLoadingText()
    {
        // Has no exit of its own; Reveal stops it through the stored coroutine handle.
        while (true)
        {
            SetCaption("Searching");
            yield return _captionStep;
            SetCaption("Searching.");
            yield return _captionStep;
            SetCaption("Searching..");
            yield return _captionStep;
            SetCaption("Searching...");
            yield return _captionLastStep;
        }
    }

    private IEnumerator CycleOpponentIconsUntilStopped()
    {
        ItemIds[] items = GameWrapper.Instance!.GetValidItemIds();
        if (items.Length == 0) yield break;
        // Cuts the delay down to whole milliseconds.
        var wait = new WaitForSecondsRealtime((int)(_waitTimeBetweenEnemyCycles * 1000f) / 1000f);
        while (!FoundMatch)
        {
            ItemIds first = items[Random.Range(0, items.Length)];
            // Two different items are insisted on only with three or more to choose from; with one
            // item the redraw could never end.
            ItemIds second = items[Random.Range(0, items.Length)];
            while (items.Length >= 3 && second == first) second = items[Random.Range(0, items.Length)];
            Task<bool> shown = _opponent.ShowItems(first, second, blue: false);
            yield return TaskWait.Until(shown);
            // A false result ends only the cycling. The reveal still comes, as it depends on
            // MatchFound alone.
            if (!shown.Result) yield break;
            // Levels 1 to 6 for show only; the real ones wait in MatchData for Reveal.
            _opponent.ShowLevels(Random.Range(1, 7), Random.Range(1, 7));
            yield return wait;
        }
    }

    private IEnumerator Reveal()
    {
        FoundMatch = true;
        yield return new WaitForSecondsRealtime(0.01f);
        if (_rotateLoadingImageRoutine != null) StopCoroutine(_rotateLoadingImageRoutine);
        if (_animateLoadingTextRoutine != null) StopCoroutine(_animateLoadingTextRoutine);
        SetCaption("Found");
        _opponent.ShowFlag(MatchData.opponentNationality);
        _opponent.ShowName(MatchData.opponentName);
        yield return TaskWait.Until(_opponent.ShowItems(MatchData.opponentItem1, MatchData.opponentItem2, blue: false));
        _opponent.ShowLevels(MatchData.opponent1Level, MatchData.opponent2Level);
        yield return new WaitForSecondsRealtime(REVEAL_HOLD_SECONDS);
        StartCoroutine(OpenCurtains());
        StartCoroutine(ScaleCentreAway());
    }

    private IEnumerator OpenCurtains()
    {
        while (true)
        {
            float step = _curtainOpeningSpeed * Time.unscaledDeltaTime;
            foreach (RectTransform curtain in _leftSideCurtains) MoveAnchors(curtain, -step);
            foreach (RectTransform curtain in _rightSideCurtains) MoveAnchors(curtain, step);
            // The first left curtain decides for both sides. From an anchor of 0, at 0.1 per
            // second, it reaches -0.5 after 5 seconds; with no left curtains the scene is unloaded
            // on the first pass.
            if (_leftSideCurtains.Length == 0 || _leftSideCurtains[0].anchorMin.X <= CURTAINS_OPEN_AT)
            {
                SceneLoader loader = SceneLoader.Instance!;
                // Started on the loader, because a coroutine owned by this screen would end when
                // the unloading destroys it.
                loader.StartCoroutine(loader.UnloadScene(SCENE_NAME));
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator ScaleCentreAway()
    {
        for (float t = 0f; ; t += _scaleSpeed * Time.unscaledDeltaTime)
        {
            float scale = _loadingImageScaleAnimation.Evaluate(t);
            // Checked before the scale is applied, so the negative end value never mirrors the
            // graphics.
            if (scale < 0f)
            {
                if (_loadingImage != null) _loadingImage.enabled = false;
                yield break;
            }
            SetScale(_loadingImage, scale);
            SetScale(_vsText, scale);
            SetScale(_loadingText, scale);
            yield return null;
        }
    }

    private static void MoveAnchors(RectTransform curtain, float step)
    {
        // Both anchors move by the same step, so the curtain slides without changing its width.
        curtain.anchorMin += new Vector2(step, 0f);
        curtain.anchorMax += new Vector2(step, 0f);
    }

    private static void SetScale(Component? target, float scale)
    {
        if (target != null) target.transform.localScale = new Vector3(scale);
    }

    private void SetCaption(string caption)
    {
        if (_loadingText == null) return;
        _loadingText.alignment = TextAnchor.MiddleCenter;
        _loadingText.text = caption;
    }
}
