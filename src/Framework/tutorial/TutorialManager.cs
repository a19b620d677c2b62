/*
 * Keeps the player's tutorial stage in its own save file and announces each change. Initialization
 * waits for the save manager, loads the record and turns None into Step0. The stage methods need
 * that record, so they may be called only once initialization has loaded it.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Tutorial;

public sealed class TutorialManager : GenericManager<TutorialManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamTutorialDataObject";

    private TutorialDataObject _tutorialDataObject = null!;

    /// <summary>(new stage, old stage, from, fromId), raised after the file was written.</summary>
    public static event Action<TutorialStepIds, TutorialStepIds, string, string>? OnTutorialChanged;

    static TutorialManager() => StaticReset.Register(() => OnTutorialChanged = null);

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized);
        _tutorialDataObject = SaveGameManager.Instance!.RegisterAndGet<TutorialDataObject>(PELLAM_SAVE_FILE_NAME);
        // Not saved: a fresh file keeps None until the first real change.
        SetDefaults();
        EndInitialization();
    }

    public TutorialStepIds GetTutorialStage() => _tutorialDataObject.TutorialStage;

    public void SetTutorialStage(TutorialStepIds step, string from, string fromId)
    {
        TutorialStepIds previous = _tutorialDataObject.TutorialStage;
        // Setting the current stage again neither writes the file nor raises the event.
        if (step == previous) return;
        _tutorialDataObject.TutorialStage = step;
        SaveGameManager.Instance!.SaveGame(PELLAM_SAVE_FILE_NAME);
        OnTutorialChanged?.Invoke(step, previous, from, fromId);
    }

    public void SetDefaults()
    {
        // Only None is replaced, so another call leaves a player's progress as it is.
        if (_tutorialDataObject.TutorialStage == TutorialStepIds.None)
            _tutorialDataObject.TutorialStage = TutorialStepIds.Step0;
    }
}
