using System.Collections;
using Quenthorn.Framework.Bootstrap;

namespace Quenthorn.Framework.Save;

/// <summary>Registers each persistent component's record under an id, loads it at start and writes
/// it when its owner asks, at once or (for saves made every few seconds) off the frame; background
/// saves land before the program quits or loses focus.</summary>
public sealed class SaveGameManager : GenericManager<SaveGameManager>
{
    private SaveFileStore _store = null!;

    protected override IEnumerator InitializeManager()
    {
        Instance = this;
        _store = new SaveFileStore(Application.persistentDataPath + "/", (message, e) => Log.Error(message, e));
        Application.quitting += _store.FinishBackgroundSaves;
        Application.focusChanged += FinishSavesOnLeaving;
        EndInitialization();
        yield break;
    }

    // A manager that goes lets go of the program's events, and lands what it still had queued.
    protected override void OnDestroy()
    {
        Application.focusChanged -= FinishSavesOnLeaving;
        if (_store == null) return;
        Application.quitting -= _store.FinishBackgroundSaves;
        _store.FinishBackgroundSaves();
    }

    /// <summary>Loads the file, or writes a fresh record when there is none; a damaged file is moved
    /// aside and replaced by a fresh record, and a file that cannot be read is left alone while its
    /// owner runs on a fresh record in memory, so the owner always finds one.</summary>
    public void InitializeSaveFile<T>(string id, string fileName) where T : class, new() =>
        _store.InitializeSaveFile<T>(id, fileName);

    /// <summary>The types of every record registered so far.</summary>
    internal IEnumerable<Type> RecordTypes => _store.RecordTypes;

    public T? GetSavefile<T>(string id) where T : class => _store.GetSavefile<T>(id);

    /// <summary>Registers the record under an id equal to its file name and returns it; the owner always gets one.</summary>
    public T RegisterAndGet<T>(string fileName) where T : class, new()
    {
        InitializeSaveFile<T>(fileName, fileName);
        return GetSavefile<T>(fileName)!;
    }

    public void SaveGame(string id) => _store.SaveGame(id);

    /// <inheritdoc cref="SaveFileStore.SaveInBackground"/>
    public void SaveInBackground(string id) => _store.SaveInBackground(id);

    /// <inheritdoc cref="SaveFileStore.FinishBackgroundSaves"/>
    public void FinishBackgroundSaves() => _store.FinishBackgroundSaves();

    /// <inheritdoc cref="SaveFileStore.SaveTogether"/>
    public void SaveTogether(Action changes) => _store.SaveTogether(changes);

    /// <summary>One player action that changes several records (a payment and what it pays for) reaches the disk
    /// as one, so a kill between them loses nothing; with no manager running the changes just run.</summary>
    public static void SaveTogetherIfRunning(Action changes)
    {
        if (Instance != null) Instance.SaveTogether(changes);
        else changes();
    }

    public string ReadFile(string filePath) => SaveFileStore.ReadFile(filePath);

    public void WriteFile(string content, string filePath) => SaveFileStore.WriteFile(content, filePath);

    public T? DeserializeSaveFile<T>(string json) => SaveFileStore.DeserializeSaveFile<T>(json);

    // A program sent to the background may be killed without a quit.
    private void FinishSavesOnLeaving(bool focused)
    {
        if (!focused) _store.FinishBackgroundSaves();
    }
}
