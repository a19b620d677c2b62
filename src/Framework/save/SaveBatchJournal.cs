namespace Quenthorn.Framework.Save;

/// <summary>
/// Writes several save files so that a kill leaves either all of them new or all of them old: each new
/// text goes beside its file first, then a commit list is written, then the files are moved into place.
/// A start that finds the commit list finishes the moves; one that finds only loose new texts drops them.
/// </summary>
internal sealed class SaveBatchJournal
{
    public const string COMMIT_FILE_NAME = "SaveBatch.commit";
    private const string STAGED_EXTENSION = ".staged";

    private readonly string _directory;
    private readonly Action<string, Exception?> _logError;

    public SaveBatchJournal(string directory, Action<string, Exception?> logError)
    {
        _directory = directory;
        _logError = logError;
    }

    private string CommitPath => _directory + COMMIT_FILE_NAME;

    public void Commit(IReadOnlyList<(string fileName, string json)> files)
    {
        foreach (var (fileName, json) in files) SaveFileStore.WriteFile(json, _directory + fileName + STAGED_EXTENSION);
        SaveFileStore.WriteFile(string.Join('\n', files.Select(file => file.fileName)), CommitPath);
        MoveStagedIntoPlace();
    }

    /// <summary>Run before any file is read.</summary>
    public void Recover()
    {
        if (File.Exists(CommitPath)) MoveStagedIntoPlace();
        if (!Directory.Exists(_directory)) return;
        try
        {
            foreach (string loose in Directory.GetFiles(_directory, "*" + STAGED_EXTENSION)) File.Delete(loose);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError($"{nameof(SaveBatchJournal)}: could not drop the texts of a batch that was never committed ({e.Message.ReplaceLineEndings(" ")}); the saved files are unchanged", null);
        }
    }

    private void MoveStagedIntoPlace()
    {
        try
        {
            foreach (string fileName in SaveFileStore.ReadFile(CommitPath).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                string staged = _directory + fileName + STAGED_EXTENSION;
                if (File.Exists(staged)) File.Move(staged, _directory + fileName, overwrite: true);
            }
            File.Delete(CommitPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError($"{nameof(SaveBatchJournal)}: could not move the saved batch into place ({e.Message.ReplaceLineEndings(" ")}), the next start finishes it", null);
        }
    }
}
