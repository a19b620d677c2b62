/*
 * Shows a season result from its code, using the same values as the LeagueSeason constants.
 * ActivatePopUp chooses headline, text and picture, Start shows the claim button only if a reward
 * is stored, and OpenReward hands over to PlacementReward.Claim and closes this popup. The league
 * name is read from the league record when ActivatePopUp runs, so the result must already be
 * applied there for the text to name the new league.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Meta.League;

/// <summary>The season-result popup: promoted, held, relegated or unchanged, with the way to the
/// placement reward. Closing it without claiming leaves the reward waiting on the League page.</summary>
public sealed class PromotionPopUp : ScriptBehaviour
{
    public static readonly string[] DefaultPromoteHeadlines =
        ["Congrats!", "Superb!", "Amazing!", "Awesome!", "Well done!", "Great job!", "Incredible!", "Unbelievable!", "Winning spree!", "Up, up, up!"];
    public static readonly string[] DefaultDemoteHeadlines = ["Too bad!", "Oh snap!", "Oh no!", "Darn!", "Well, this happened..."];

    internal Text? headline;
    internal Text? infoText;
    internal Image? popUpImage;
    internal Sprite? promoteSprite;
    internal Sprite? defaultSprite;
    internal Sprite? demoteSprite;
    /// <summary>
    /// This is the shared static array itself: assign a new array to change one popup, since
    /// writing an element would change the default for the others.
    /// </summary>
    internal string[] promoteHeadlines = DefaultPromoteHeadlines;
    internal string[] demoteHeadlines = DefaultDemoteHeadlines;
    internal Button? _claimButton;

    protected override void Start()
    {
        if (_claimButton != null) _claimButton.gameObject.SetActive(PlacementReward.IsPending);
    }

    public void ActivatePopUp(int careerDirection)
    {
        var data = LeagueManager.Instance?.GetLeagueData();
        string league = data == null ? "" : League.LeagueNameOf(data, data.PlayerLeague);
        // A code outside these four leaves the texts and picture as they were.
        switch (careerDirection)
        {
            case 0:
                Fill("The Season has ended", "Your rank did not change this time. \n Keep winning to move up to tougher leagues!", defaultSprite);
                break;
            case 1:
                Fill(Pick(promoteHeadlines), "Your winning ways got you promoted to " + league + " League. Keep up the good work and climb even higher!", promoteSprite);
                break;
            case 2:
                Fill(Pick(promoteHeadlines), "You held your place in the " + league + " League.", promoteSprite);
                break;
            case -1:
                Fill(Pick(demoteHeadlines), "You've been relegated to the " + league + " League. Win matches to get promoted again!", demoteSprite);
                break;
        }
    }

    /// <summary>The claim control: the reward popup waits its turn behind this one, so this one goes first.</summary>
    public void OpenReward()
    {
        var opener = GetComponent<PopupOpener>();
        // Claim keeps the reward stored when it cannot show it, and this popup closes either way.
        if (opener != null) PlacementReward.Claim(opener);
        GetComponent<Popup>()?.Destroy();
    }

    /// <summary>
    /// The upper bound is exclusive, so ten headlines give an index of 0 to 9; an empty list gives
    /// an empty headline.
    /// </summary>
    private static string Pick(string[] headlines) => headlines.Length == 0 ? "" : headlines[Random.Range(0, headlines.Length)];

    private void Fill(string title, string text, Sprite? image)
    {
        if (headline != null) headline.text = title;
        if (infoText != null) infoText.text = text;
        if (popUpImage != null) popUpImage.sprite = image;
    }
}
