/*
 * Fills one table row from a LeagueEntry. SetEntryData is the entry point and calls the other
 * setters in turn; texts are written at once, while flag, movement and reward icons arrive later
 * from async loads that nobody awaits. The row's background is shared by SetPlacement and
 * SetIsPlayer, so their order matters. League creates the rows and later finds the player's one
 * through GetEntry.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.League;

/// <summary>Draws one row of the league table: placement, movement, flag, name, score, wins, goal
/// difference and the placement's reward.</summary>
public sealed class EntryWriter : ScriptBehaviour
{
    internal Text? _placementText;
    internal Text? _nameText;
    internal Text? _scoreText;
    internal Text? _winsText;
    internal Text? _goalDifferenceText;
    internal Text? _rewardText;
    internal Image? _flagImage;
    internal Image? _rewardImage;
    internal Image? _placementChange;
    internal Image? _rowImage;
    /// <summary>
    /// Even placements get this sprite and odd ones _background2, which stripes the table.
    /// </summary>
    internal Sprite? _background1;
    internal Sprite? _background2;
    internal Sprite? _isPlayerSprite;
    /// <summary>
    /// Text colour for a negative goal difference.
    /// </summary>
    internal Color _relegationColor = Color.FromRgba(230, 90, 90);
    internal GameObject? _playerArrow;

    private LeagueEntry? _entry;

    public LeagueEntry? GetEntry() => _entry;

    /// <summary>
    /// SetPlacement must run before SetIsPlayer: both write the row's sprite, and the player's
    /// highlight has to replace the striped background. The entry is stored first so that GetEntry
    /// matches what is drawn.
    /// </summary>
    public void SetEntryData(LeagueEntry entry)
    {
        _entry = entry;
        SetPlacement(entry.placement);
        SetFlag(entry.nationality);
        SetName(entry.name);
        SetScore(entry.score);
        // A league of one value has no wins or goal difference to show.
        if (LeagueManager.Instance is { KeepsSingleValue: true })
        {
            OptionalText.Set(_winsText, "");
            OptionalText.Set(_goalDifferenceText, "");
        }
        else
        {
            SetWins(entry.wins);
            SetGoalDifference(entry.goalDifference);
        }
        SetIsPlayer(entry.isPlayer);
        SetPlacementChangeIcon(entry.lastChange);
    }

    public void SetPlacement(int placement)
    {
        OptionalText.Set(_placementText, placement + ".");
        if (_rowImage != null) _rowImage.sprite = placement % 2 == 1 ? _background2 : _background1;
        SetReward(placement);
    }

    /// <summary>
    /// Returns to the caller at the first await that has to wait, so the row can be on screen
    /// before its flag is. The log line is written when the icon is missing and also when the row
    /// has no flag image.
    /// </summary>
    public async void SetFlag(Nationalities nationality)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? flag = await wrapper.GetFlagIconAsync(nationality);
        if (flag != null && _flagImage != null) _flagImage.sprite = flag;
        else StaticWrite.WriteToFile("Broken Async - Entry Nationality Icon", "Async.txt");
    }

    public void SetName(string name) => OptionalText.Set(_nameText, name);

    public void SetScore(int score) => OptionalText.Set(_scoreText, score.ToString());

    public void SetWins(int wins) => OptionalText.Set(_winsText, wins.ToString());

    public void SetGoalDifference(int goalDifference)
    {
        OptionalText.Set(_goalDifferenceText, goalDifference.ToString());
        // Zero and positive values leave the colour as the row template set it.
        if (goalDifference < 0 && _goalDifferenceText != null) _goalDifferenceText.color = _relegationColor;
    }

    public void SetIsPlayer(bool isPlayer)
    {
        // For an opponent the striped background from SetPlacement stays.
        if (isPlayer && _rowImage != null) _rowImage.sprite = _isPlayerSprite;
        if (_playerArrow != null) _playerArrow.SetActive(isPlayer);
    }

    public async void SetPlacementChangeIcon(int change)
    {
        var wrapper = GameWrapper.Instance;
        if (wrapper == null) return;
        Sprite? icon = await wrapper.GetPlacementChangeAsync(change);
        if (icon != null && _placementChange != null) _placementChange.sprite = icon;
    }

    /// <summary>
    /// Amount and icon both come from LeagueManager, which picks them by the same order of reward
    /// kinds, so number and picture match. A placement without a reward gives 0 and hides the image
    /// and the text.
    /// </summary>
    private async void SetReward(int placement)
    {
        var league = LeagueManager.Instance;
        int amount = league?.GetRewardAmount(placement) ?? 0;
        if (amount <= 0 || league == null)
        {
            OptionalText.Set(_rewardText, "");
            if (_rewardImage != null) _rewardImage.enabled = false;
            return;
        }
        // Switched on again here because an earlier call for an unrewarded placement may have
        // disabled it.
        if (_rewardImage != null) _rewardImage.enabled = true;
        OptionalText.Set(_rewardText, "x " + amount);
        Sprite? icon = await league.GetRewardSprite(placement);
        if (_rewardImage != null) _rewardImage.sprite = icon;
    }
}
