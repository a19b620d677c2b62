using System.Collections;
using Quenthorn.Framework.Popups;
using Quenthorn.Framework.Scenes;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Meta.Menus;

// One step of the menu tutorial: when the stored stage reaches its start stage it shows the step's
// page and opens the step's popup, whose call to action moves the stage to its end stage.
public class TutorialBase : ScriptBehaviour
{
    public TutorialStepIds TutorialStartStage = TutorialStepIds.None;
    public TutorialStepIds TutorialEndStage = TutorialStepIds.None;
    public PopupOpener? _tutorialPopup;

    private TutorialStep? _step;
    private TutorialStepInfo? _info;
    private bool _waitingForMenus;
    private bool _listening;
    private Coroutine? _beginning;

    protected override void OnEnable()
    {
        if (MenuHandler.Initialized)
        {
            Init();
            return;
        }
        MenuHandler.OnInit += Init;
        _waitingForMenus = true;
    }

    protected override void OnDisable()
    {
        StopListening();
        if (_waitingForMenus) MenuHandler.OnInit -= Init;
        _waitingForMenus = false;
        _beginning = null;
    }

    public void Init()
    {
        MenuHandler.OnInit -= Init;
        _waitingForMenus = false;
        _step = Config?.TryToGetStep(TutorialStartStage, out TutorialStep? step) == true ? step : null;
        _info = Wrapper?.TryGetStepInfo(TutorialStartStage, out TutorialStepInfo? info) == true ? info : null;
        if (TutorialManager.Instance?.GetTutorialStage() == TutorialStartStage) BeginStep(checkAtOnce: true);
        StopListening();
        TutorialManager.OnTutorialChanged += ListenToTutorialChange;
        _listening = true;
    }

    public void ListenToTutorialChange(TutorialStepIds currentStage, TutorialStepIds oldStage, string from, string fromId)
    {
        // From the next frame: a play call to action sets the stage just before it starts the move into the game.
        if (currentStage == TutorialStartStage) BeginStep(checkAtOnce: false);
    }

    // Without its rows or its popup the step answers itself; a popup that cannot be set up is not
    // left open, since its button would do nothing.
    public virtual void DoTutorial()
    {
        Popup? popup = _tutorialPopup != null && _step != null && _info != null ? _tutorialPopup.OpenPopup() : null;
        BasicTutorialPopup? prompt = popup != null ? popup.GetComponent<BasicTutorialPopup>() : null;
        if (prompt != null)
        {
            prompt.Setup(_info!.popupTitle, _info.popupDescription, _step!.ctaMenu, TutorialEndStage, _step.ctaIsPlay1P, _step.ctaIsPlay2P);
            return;
        }
        if (popup != null) popup.Destroy();
        TutorialManager.Instance?.SetTutorialStage(TutorialEndStage, "debug", "debug");
    }

    private static TutorialConfigScriptable? Config => GameWrapper.Instance?.GetScriptableInstance<TutorialConfigScriptable>();

    private static TutorialWrapperScriptable? Wrapper => GameWrapper.Instance?.GetScriptableInstance<TutorialWrapperScriptable>();

    // A step never begins under a reward on show or during a scene move: its popup would ride along.
    private static bool MayBegin =>
        !RewardPopup.ShowingRewards && (!SceneLoader.InstanceExists || SceneLoader.Instance!.CurrentSceneLoadingState == SceneLoadingState.Done);

    private void BeginStep(bool checkAtOnce)
    {
        if (checkAtOnce && MayBegin)
        {
            ShowStep();
            return;
        }
        if (_beginning == null && gameObject.activeInHierarchy) _beginning = StartCoroutine(BeginWhenFree());
    }

    private IEnumerator BeginWhenFree()
    {
        do yield return null;
        while (!MayBegin);
        _beginning = null;
        // The stage may have moved on while the step waited.
        if (TutorialManager.Instance?.GetTutorialStage() == TutorialStartStage) ShowStep();
    }

    private void ShowStep()
    {
        if (_step != null) MenuHandler.GoToMenu(_step.startMenu);
        DoTutorial();
    }

    private void StopListening()
    {
        if (!_listening) return;
        TutorialManager.OnTutorialChanged -= ListenToTutorialChange;
        _listening = false;
    }
}
