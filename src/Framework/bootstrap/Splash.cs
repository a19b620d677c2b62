using Quenthorn.Engine.Platform;
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;
using Quenthorn.Framework.Scenes;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>The first scene's script: runs the terms-of-service gate once the pre-terms managers are
/// ready, and moves on to the next scene when start-up is done.</summary>
public class Splash : ScriptBehaviour
{
    public const string MAIN_MENU_SCENE = "MainMenu";
    private const string TERMS_BUTTON = "Terms";
    private const string ACCEPT_BUTTON = "OK";
    private const string TERMS_TITLE = "Hello";
    private const string TERMS_MESSAGE =
        "To play this game you must accept our Terms of Service. You can review our terms and how your data is processed by tapping 'Terms'.";

    public bool TOSAlertOpen;
    // Where no browser took the terms page, the dialog names its address.
    private string _termsMessage = TERMS_MESSAGE;

    private GameBootstrapper? _bootstrapper;

    protected override void Awake() => Application.targetFrameRate = 60;

    protected override void Start()
    {
        _bootstrapper = GameBootstrapper.Instance!;
        if (_bootstrapper.CurrentBootstrapState == BootstrapState.InitializationDone) ContinueToNextScene();
        else _bootstrapper.OnBootstrapStateChanged += OnBootstrapStateChanged;
        if (_bootstrapper.CurrentBootstrapState == BootstrapState.Uninitialized)
            _bootstrapper.StartCoroutine(_bootstrapper.InitializePreTOS());
    }

    protected override void OnDestroy()
    {
        if (_bootstrapper != null) _bootstrapper.OnBootstrapStateChanged -= OnBootstrapStateChanged;
    }

    // A desktop does not reliably hand focus back, so the dialog also returns at once after "Terms".
    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus) ShowTermsAgainIfNeeded();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) ShowTermsAgainIfNeeded();
    }

    public virtual void ContinueToNextScene()
    {
        SceneLoader loader = SceneLoader.Instance!;
        loader.StartCoroutine(loader.LoadSceneAsync(MAIN_MENU_SCENE, GameBootstrapper.Instance!.Splash, MAIN_MENU_SCENE, 0f,
            TransitionType.Crossfade, TransitionType.Crossfade));
    }

    public void CheckForTOS()
    {
        if (PrivacyManager.Instance!.TOSAgreed) StartPostTerms();
        else ShowTermsDialog();
    }

    private void OnBootstrapStateChanged(BootstrapState state)
    {
        if (state == BootstrapState.InitializationDone)
        {
            _bootstrapper!.OnBootstrapStateChanged -= OnBootstrapStateChanged;
            ContinueToNextScene();
        }
        else if (state == BootstrapState.LateInitialization)
        {
            CheckForTOS();
        }
    }

    private void ShowTermsAgainIfNeeded()
    {
        if (_bootstrapper == null || _bootstrapper.CurrentBootstrapState != BootstrapState.LateInitialization) return;
        if (!TOSAlertOpen && !PrivacyManager.Instance!.TOSAgreed) ShowTermsDialog();
    }

    private void ShowTermsDialog()
    {
        TOSAlertOpen = true;
        // Esc to leave must not open a browser: only the "Terms" button opens the page.
        PlatformServices.dialogs.ShowDialog(TERMS_TITLE, _termsMessage, ACCEPT_BUTTON, TERMS_BUTTON, OnTermsDialogClosed,
            escapePressesNegative: false);
    }

    // Only "OK" accepts; "Terms" or a dialog closed any other way asks again.
    private void OnTermsDialogClosed(string pressed)
    {
        TOSAlertOpen = false;
        if (pressed == ACCEPT_BUTTON)
        {
            PrivacyManager.Instance!.TOSAgreed = true;
            SaveGameManager.Instance!.SaveGame(PrivacyManager.PELLAM_SAVE_FILE_NAME);
            StartPostTerms();
            return;
        }
        if (pressed == TERMS_BUTTON) OpenTermsPage();
        ShowTermsDialog();
    }

    // The terms address lives in the game's settings record, which the layer above reads.
    protected virtual string? TermsAddress => null;

    private void OpenTermsPage()
    {
        string? address = TermsAddress;
        if (string.IsNullOrEmpty(address)) Log.Error($"{nameof(Splash)}.{nameof(OpenTermsPage)}: no terms address configured, page not opened");
        else if (!Application.OpenURL(address)) _termsMessage = TERMS_MESSAGE + "\n\nThe terms are at " + address;
    }

    private void StartPostTerms() => _bootstrapper!.StartCoroutine(_bootstrapper.InitializePostTOS());
}
