/*
 * Keeps one live record per id in memory and mirrors it to a Base64 text file. InitializeSaveFile
 * has to register an id first; callers then change the object GetSavefile hands out and call
 * SaveGame. Inside SaveTogether the ids gather in _batchedIds and go to the journal as one commit.
 * Disk errors while writing are logged instead of thrown, and the record in memory stays current.
 */
using System.Globalization;
using System.Text.Json;
using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Save;

/// <summary>The registered save records and their files in one folder; <see cref="SaveGameManager"/> owns one.</summary>
public sealed class SaveFileStore
{
    private readonly Dictionary<string, SaveFile> _saveFiles = new();
    private readonly string _saveFileDirectory;
    private readonly Action<string, Exception?> _logError;
    private readonly SaveBatchJournal _journal;
    /// <summary>
    /// Null outside SaveTogether; while it holds a list, SaveGame only notes ids in it.
    /// </summary>
    private List<string>? _batchedIds;

    public SaveFileStore(string directory, Action<string, Exception?> logError)
    {
        _saveFileDirectory = directory.EndsWith('/') ? directory : directory + "/";
        _logError = logError;
        _journal = new SaveBatchJournal(_saveFileDirectory, logError);
        // Has to come before any InitializeSaveFile, which would otherwise read files that
        // recovery may still change.
        _journal.Recover();
    }

    public void InitializeSaveFile<T>(string id, string fileName) where T : class, new()
    {
        if (_saveFiles.ContainsKey(id))
            throw new InvalidOperationException($"Save file id '{id}' is already registered");
        string path = _saveFileDirectory + fileName;
        // A missing and an unreadable file both end in a new default record, which is written at
        // once and registered even if that write fails.
        T? record = File.Exists(path) ? TryLoad<T>(path) : null;
        if (record == null)
        {
            record = new T();
            TryWrite(SaveJson.Serialize(record), path);
        }
        _saveFiles.Add(id, new SaveFile(fileName, record));
    }

    /// <summary>
    /// Hands out the stored object itself, so edits to it reach the next save; an unknown id gives
    /// null and a wrong type throws.
    /// </summary>
    public T? GetSavefile<T>(string id) where T : class =>
        _saveFiles.TryGetValue(id, out SaveFile? file) ? (T)file.obj : null;

    public void SaveGame(string id)
    {
        if (!_saveFiles.TryGetValue(id, out SaveFile? file)) return;
        if (_batchedIds != null)
        {
            // Only the id is noted, once; the record is serialized when the batch ends, so later
            // changes in the batch are included.
            if (!_batchedIds.Contains(id)) _batchedIds.Add(id);
            return;
        }
        TryWrite(SaveJson.Serialize(file.obj), _saveFileDirectory + file.fileName);
    }

    /// <summary>Runs the changes with every save they ask for held back, then writes those files as one:
    /// a kill leaves all of them changed or none. A nested call joins the outer one.</summary>
    public void SaveTogether(Action changes)
    {
        if (_batchedIds != null)
        {
            changes();
            return;
        }
        _batchedIds = [];
        try
        {
            changes();
        }
        finally
        {
            // Runs even when the changes throw, so saves asked for by then are still written. The
            // lookups cannot miss, since SaveGame adds only registered ids.
            var files = _batchedIds.Select(id => (_saveFiles[id].fileName, SaveJson.Serialize(_saveFiles[id].obj))).ToList();
            _batchedIds = null;
            CommitBatch(files);
        }
    }

    public static string ReadFile(string filePath)
    {
        string text = File.ReadAllText(filePath);
        // Text that does not decode is returned as it stands, so a file holding plain JSON loads
        // too.
        return Encoding.TryDecodeBase64(text, out string decoded) ? decoded : text;
    }

    /// <summary>Writes a temporary file and moves it over the old one, so an interrupted write
    /// leaves the previous file whole. The data is flushed to the operating system, which survives
    /// the process being killed; a disk sync would cost about 2 ms on every save.</summary>
    public static void WriteFile(string content, string filePath)
    {
        string temporaryPath = filePath + ".tmp";
        // Base64 text is pure ASCII, so no character is lost here.
        byte[] bytes = System.Text.Encoding.ASCII.GetBytes(Encoding.Base64Encode(content));
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush();
            }
            File.Move(temporaryPath, filePath, overwrite: true);
        }
        finally
        {
            // After a successful move nothing is left to delete; this removes the remains of a
            // failed write.
            if (File.Exists(temporaryPath)) File.Delete(temporaryPath);
        }
    }

    public static T? DeserializeSaveFile<T>(string json) => SaveJson.Deserialize<T>(json);

    private T? TryLoad<T>(string path) where T : class
    {
        try
        {
            T? record = DeserializeSaveFile<T>(ReadFile(path));
            if (record != null) return record;
            // A file holding the JSON literal null parses without error but gives no record, so it
            // is treated as unreadable.
            MoveAside(path, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            MoveAside(path, e);
        }
        return null;
    }

    /// <summary>
    /// Renames the unreadable file so that the fresh record does not overwrite it; if the rename
    /// fails, that is logged and loading goes on.
    /// </summary>
    private void MoveAside(string path, Exception? reason)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        // A name already taken within the same millisecond gets "-1", then "-2".
        for (int n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            _logError($"{nameof(SaveFileStore)}.{nameof(InitializeSaveFile)}: '{path}' unreadable, moved to '{target}', starting a fresh record", reason);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError($"{nameof(SaveFileStore)}.{nameof(InitializeSaveFile)}: '{path}' unreadable and could not be moved aside, starting a fresh record", e);
        }
    }

    private void CommitBatch(List<(string fileName, string json)> files)
    {
        try
        {
            _journal.Commit(files);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError($"{nameof(SaveFileStore)}.{nameof(SaveTogether)}: could not write {files.Count} files together, the records keep their changes in memory", e);
        }
    }

    /// <summary>
    /// Also writes the first file of a new record, so a disk error does not stop registration.
    /// </summary>
    private void TryWrite(string json, string path)
    {
        try
        {
            WriteFile(json, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logError($"{nameof(SaveFileStore)}.{nameof(SaveGame)}: could not write '{path}', the record keeps its change in memory", e);
        }
    }
}
