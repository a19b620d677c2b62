/*
 * Takes a new player name, refuses it or leaves the old one. Start keeps the placeholder's colour
 * and shows the current name there. OnClickConfirmName stores the cleaned name and closes, or
 * calls ShowRefused, which keeps the popup open for another try. After a refusal only the colour
 * is restored; the error text stays in the placeholder.
 */
using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// Lets the player type a name of their own; a name of spaces only or with a banned word is refused with
// an error in the placeholder, whose colour returns after a while.
public sealed class EnterNamePopup : ScriptBehaviour
{
    private const float ERROR_SECONDS = 2f;

    public InputField? _input;
    public Text? _placeholderText;
    public Color _errorColor = new(0.9f, 0.3f, 0.3f, 1f);
    public string _nameNotAllowedText = "";
    private Popup? _popup;
    private Color _defaultColor;
    private string _previousName = "";
    private Coroutine? _errorRoutine;

    protected override void Start()
    {
        _popup = GetComponent<Popup>();
        if (_placeholderText == null) return;
        // Has to be read before any refusal recolours the text, since RestoreColour puts this
        // value back.
        _defaultColor = _placeholderText.color;
        _previousName = PlayerProfileManager.Instance?.GetPlayerName() ?? "";
        _placeholderText.text = _previousName;
    }

    public static bool IsNameAllowed(string? name) => PlayerNameRules.IsNameAllowed(name);

    public void OnClickConfirmName()
    {
        string typed = _input != null ? _input.text : "";
        // An empty field means keeping the current name, so it closes without an error.
        if (typed.Length == 0)
        {
            Close();
            return;
        }
        if (!IsNameAllowed(typed))
        {
            ShowRefused();
            return;
        }
        PlayerProfileManager.Instance?.SetPlayerName(PlayerNameRules.Cleaned(typed), false);
        Close();
    }

    public void OnClickSkip() => Close();

    private void ShowRefused()
    {
        // Emptied so that the placeholder, which carries the error, can be seen.
        if (_input != null) _input.text = "";
        if (_placeholderText == null) return;
        _placeholderText.text = _nameNotAllowedText;
        _placeholderText.color = _errorColor;
        // Without this, a refusal 1.5 seconds after another would lose its colour after half a
        // second.
        if (_errorRoutine != null) StopCoroutine(_errorRoutine);
        _errorRoutine = StartCoroutine(RestoreColour());
    }

    private IEnumerator RestoreColour()
    {
        // Runs on real time, so a paused or slowed game does not hold the colour back.
        yield return new WaitForSecondsRealtime(ERROR_SECONDS);
        if (_placeholderText != null) _placeholderText.color = _defaultColor;
    }

    private void Close()
    {
        if (_popup != null) _popup.Destroy();
        else Destroy(gameObject);
    }
}
