/*
 * Polls GameBootstrapper each frame and turns its state into a label. During LateInitialization
 * the label also depends on PrivacyManager, which tells waiting for the terms apart from the work
 * that follows.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Privacy;

namespace Quenthorn.Framework.Bootstrap;

/// <summary>Debug builds: shows the start-up state in the text on its own object.</summary>
public sealed class DebugState : ScriptBehaviour
{
    private Text? _text;

    protected override void Start() => _text = GetComponent<Text>();

    protected override void Update() => UpdateText();

    public void UpdateText()
    {
        if (_text == null) return;
        string state = TextOf(GameBootstrapper.Instance!.CurrentBootstrapState);
        // Assigned only when the wording differs, so an unchanged state does not touch the text
        // every frame.
        if (_text.text != state) _text.text = state;
    }

    private static string TextOf(BootstrapState state) => state switch
    {
        BootstrapState.None => "Engine Initializing...",
        BootstrapState.Uninitialized => "Starting to Initialize...",
        BootstrapState.Initializing => "Initializing Pre TOS...",
        BootstrapState.LateInitialization => TermsAgreed() ? "Initializing Post TOS..." : "Confirming TOS...",
        _ => "",
    };

    /// <summary>
    /// A manager sets Instance before it is ready, so IsInitialized is tested before TOSAgreed is
    /// read; until then the answer is false.
    /// </summary>
    private static bool TermsAgreed()
    {
        PrivacyManager? privacy = PrivacyManager.Instance;
        return privacy != null && PrivacyManager.IsInitialized && privacy.TOSAgreed;
    }
}
