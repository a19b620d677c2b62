/*
 * Builds the stage tiles in Start from the player profile, then fills them with pictures and names
 * in an asynchronous pass that ends by activating the scroll strip. GetSelectedStage turns the
 * strip's current page back into a stage number through stageIds, so the order of that list must
 * match the order of the pages.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// A strip of stage tiles, one per stage of the profile, that starts on the player's stage; it scrolls,
// and reports another stage, only where the profile lets the player choose one.
public sealed class StageSelector : ScriptBehaviour
{
    public ScrollSnap? _simpleScrollSnap;
    public ScrollRect? _scrollRect;
    public ObjectTemplate? StageBase;
    public Transform? _content;
    public readonly List<Image> stageImages = new();
    /// <summary>
    /// Stage number by page index; MakeTile adds an entry even when it cannot create a tile.
    /// </summary>
    public readonly List<int> stageIds = new();
    private bool _selectable;

    private static PlayerProfileScriptable Profile =>
        GameWrapper.Instance?.GetScriptableInstance<PlayerProfileScriptable>() ?? new PlayerProfileScriptable();

    protected override void Start()
    {
        stageIds.Clear();
        stageImages.Clear();
        PlayerProfileScriptable profile = Profile;
        // Read once here, so a later change to the profile does not affect this selector until
        // Start runs again.
        _selectable = profile.selectableStages;
        for (int i = 0; i < profile.stages.Count; i++) MakeTile(i);
        if (_simpleScrollSnap != null)
        {
            // The starting page is set before LoadTiles activates the strip, which lays itself out
            // at that moment.
            _simpleScrollSnap.startingPage = PlayerProfileManager.Instance?.GetStage() ?? 0;
            _simpleScrollSnap.inputEnabled = _selectable;
        }
        if (_scrollRect != null) _scrollRect.enabled = _selectable;
        // The task is not awaited, so Start returns while pictures may still be loading.
        _ = LoadTiles();
    }

    public int GetSelectedStage()
    {
        int own = PlayerProfileManager.Instance?.GetStage() ?? 0;
        if (!_selectable || _simpleScrollSnap == null) return own;
        // A page outside the list falls back to the player's own stage: with three stages, page 2
        // gives stage 2, while page -1 or 3 gives the stored one.
        int page = _simpleScrollSnap.CurrentPage;
        return page >= 0 && page < stageIds.Count ? stageIds[page] : own;
    }

    private void MakeTile(int stage)
    {
        stageIds.Add(stage);
        if (StageBase == null || _content == null) return;
        GameObject tile = Instantiate(StageBase, _content);
        tile.name = "Stage " + stage;
        Image? image = tile.GetComponent<Image>();
        if (image != null) stageImages.Add(image);
    }

    // One tile after another; the strip is shown once all are filled, and lays itself out then.
    private async Task LoadTiles()
    {
        // Without a wrapper the tiles stay unfilled, but the strip is still shown.
        if (GameWrapper.Instance is { } wrapper)
        {
            for (int i = 0; i < stageImages.Count; i++)
            {
                Sprite? sprite = await wrapper.GetStageImageAsync(stageIds[i]);
                // The tile may have been destroyed during the await; the pass then stops and does
                // not activate the strip.
                if (stageImages[i] == null) return;
                Text? label = stageImages[i].GetComponentInChildren<Text>(includeInactive: true);
                if (label != null) label.text = wrapper.GetStageName(i);
                stageImages[i].sprite = sprite;
            }
        }
        if (_simpleScrollSnap != null) _simpleScrollSnap.gameObject.SetActive(true);
    }
}
