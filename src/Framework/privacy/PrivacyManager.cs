/*
 * Hands out the privacy answers and asks for a save when one changes. InitializeManager waits for
 * the save manager and takes two records from it; until then both fields are null and the
 * properties throw. Each setter goes through Store, which saves the main record only.
 */
using System.Collections;
using Quenthorn.Framework.Bootstrap;
using Quenthorn.Framework.Save;

namespace Quenthorn.Framework.Privacy;

public sealed class PrivacyManager : GenericManager<PrivacyManager>
{
    public const string PELLAM_SAVE_FILE_NAME = "PellamPrivacyDataObject";
    public const string PELLAM_SAVE_FILE_NAME_EXTRA = "PellamPrivacyExtraDataObject";

    private PrivacyDataObject _privacyDataObject = null!;
    private PrivacyExtraDataObject _privacyDataExtraObject = null!;

    protected override IEnumerator InitializeManager()
    {
        // Set before the wait, so a non-null Instance does not yet mean the records are there.
        Instance = this;
        yield return WaitFor(() => SaveGameManager.IsInitialized);
        _privacyDataObject = SaveGameManager.Instance!.RegisterAndGet<PrivacyDataObject>(PELLAM_SAVE_FILE_NAME);
        _privacyDataExtraObject = SaveGameManager.Instance.RegisterAndGet<PrivacyExtraDataObject>(PELLAM_SAVE_FILE_NAME_EXTRA);
        EndInitialization();
    }

    public string PseudoAnonymousAnalyticsId
    {
        get => _privacyDataObject.PseudoAnonymousAnalyticsId;
        set => Store(value != _privacyDataObject.PseudoAnonymousAnalyticsId, () => _privacyDataObject.PseudoAnonymousAnalyticsId = value);
    }

    public bool TOSAgreed
    {
        get => _privacyDataObject.TOSAgreed;
        set => Store(value != _privacyDataObject.TOSAgreed, () => _privacyDataObject.TOSAgreed = value);
    }

    public bool ConsentAsked
    {
        get => _privacyDataObject.ConsentAsked;
        set => Store(value != _privacyDataObject.ConsentAsked, () => _privacyDataObject.ConsentAsked = value);
    }

    public bool ConsentGiven
    {
        get => _privacyDataObject.ConsentGiven;
        set => Store(value != _privacyDataObject.ConsentGiven, () => _privacyDataObject.ConsentGiven = value);
    }

    public PrivacyExtraDataObject ExtraData => _privacyDataExtraObject;

    public void SetCountryCode() { }

    /// <summary>
    /// The caller compares before the write runs, so setting TOSAgreed to true when it is already
    /// true neither writes nor saves. The write must precede SaveGame, which is given only the file
    /// name and not the new value.
    /// </summary>
    private static void Store(bool changed, Action write)
    {
        if (!changed) return;
        write();
        SaveGameManager.Instance!.SaveGame(PELLAM_SAVE_FILE_NAME);
    }
}
