using System.Collections;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Stage;

// The stage's exit: closed until a poll each second finds no enemy left, then open (with the
// figure announcing an ability when one is due); a human player inside it then ends the stage once.
public sealed class ExitScript : ScriptBehaviour
{
    public const float POLL_SECONDS = 1f;

    public PopupOpener? _tutorialPopupOpener;
    public GameObject[] _openPortalItems = [];
    public GameObject[] _closedPortalItems = [];
    public GameObject? _portalAngel;

    private LevelScript? _levelScript;
    private bool _allEnemiesAreDead;
    private bool _triggered;

    public bool IsOpen => _allEnemiesAreDead;

    protected override void Awake()
    {
        _levelScript = CurrentLevelScript();
        _triggered = false;
        ShowOpen(false);
        if (_portalAngel != null) _portalAngel.SetActive(false);
    }

    protected override void Start() => StartCoroutine(Poll());

    protected override void OnTriggerStay(Collider other)
    {
        if (_triggered || !IsHuman(other)) return;
        _levelScript ??= CurrentLevelScript();
        if (_levelScript == null || !_levelScript.PlayerEnteredExitArea()) return;
        _triggered = true;
        Destroy(this);
        KavriGameAudioManager.Instance?.PlayFunfare();
    }

    // Wired to a popup in the editor only; nothing in code opens it.
    public void OpenTutorialPopup()
    {
        if (_tutorialPopupOpener?.OpenPopup() is not { } popup) return;
        popup.PositiveButtonAction = () =>
        {
            popup.PositiveButtonAction = null;
            popup.Destroy();
            _levelScript?.PlayerEnteredExitArea();
        };
    }

    private IEnumerator Poll()
    {
        var wait = new WaitForSeconds(POLL_SECONDS);
        yield return wait;
        while (!LevelScript.AreAllEnemiesDead())
            yield return wait;
        _allEnemiesAreDead = true;
        ShowOpen(true);
        if (_portalAngel != null) _portalAngel.SetActive(IsAbilityDue());
    }

    // The companion follows player 1 about; walking through the exit must not end the stage for it.
    private static bool IsHuman(Collider other) => other.GetComponent<PlayerController>() is { _useCoopAI: false };

    private static LevelScript? CurrentLevelScript() =>
        DungeonManager.InstanceExists ? DungeonManager.Instance!.GetLevelScript() as LevelScript : null;

    private static bool IsAbilityDue()
    {
        RunData run = RunData.Instance;
        return run.AbilityData.TotalLevels < PowerProgressionData.GetNumberOfAbilitiesInNextLevel(run.LevelDepth);
    }

    private void ShowOpen(bool open)
    {
        foreach (GameObject item in _openPortalItems) item.SetActive(open);
        foreach (GameObject item in _closedPortalItems) item.SetActive(!open);
    }
}
