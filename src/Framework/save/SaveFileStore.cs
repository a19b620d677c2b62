using System.Buffers;
using System.Buffers.Text;
using System.Globalization;
using System.Text.Json;
using Quenthorn.Framework.Common;

namespace Quenthorn.Framework.Save;

/// <summary>The registered save records and their files in one folder; <see cref="SaveGameManager"/> owns one.
/// Only content that does not decode counts as damage: a file that cannot be read is left alone and
/// its record is kept in memory only, so nothing the player earned is written over.</summary>
public sealed class SaveFileStore
{
    private const int READ_ATTEMPTS = 3;
    private const int READ_RETRY_WAIT_MS = 20;

    private readonly Dictionary<string, SaveFile> _saveFiles = new();
    // Ids whose file could not be read, or was damaged and could not be moved aside: never written in this run.
    private readonly HashSet<string> _heldFiles = new();
    // Ids whose last write failed: the failure is logged once until a write succeeds again.
    private readonly HashSet<string> _failingWrites = new();
    private readonly string _saveFileDirectory;
    private readonly Action<string, Exception?> _logError;
    private readonly SaveBatchJournal _journal;
    private readonly BackgroundFileWriter _background;
    // Reused by every background save, so taking a snapshot allocates nothing once they have grown.
    private readonly Dictionary<string, string> _paths = new();
    private readonly ArrayBufferWriter<byte> _json = new(4096);
    private readonly Utf8JsonWriter _jsonWriter;
    private byte[] _encoded = new byte[8192];
    private List<string>? _batchedIds;

    public SaveFileStore(string directory, Action<string, Exception?> logError)
    {
        _saveFileDirectory = directory.EndsWith('/') ? directory : directory + "/";
        _logError = logError;
        _journal = new SaveBatchJournal(_saveFileDirectory, logError);
        _journal.Recover();
        _background = new BackgroundFileWriter(logError);
        _jsonWriter = new Utf8JsonWriter(_json, new JsonWriterOptions { Encoder = SaveJson.Encoder, SkipValidation = true });
    }

    public void InitializeSaveFile<T>(string id, string fileName) where T : class, new()
    {
        if (_saveFiles.ContainsKey(id))
            throw new InvalidOperationException($"Save file id '{id}' is already registered");
        string path = _saveFileDirectory + fileName;
        T? record = File.Exists(path) ? TryLoad<T>(id, path) : null;
        if (record is ICheckedOnLoad checkedRecord)
            checkedRecord.CheckValues(new SavedValueCheck(fileName, DeviceClock.UtcNow, message => _logError(message, null)));
        if (record == null)
        {
            record = new T();
            if (!_heldFiles.Contains(id)) TryWrite(id, record, path);
        }
        _saveFiles.Add(id, new SaveFile(fileName, record));
    }

    internal IEnumerable<Type> RecordTypes => _saveFiles.Values.Select(file => file.obj.GetType());

    public T? GetSavefile<T>(string id) where T : class =>
        _saveFiles.TryGetValue(id, out SaveFile? file) ? (T)file.obj : null;

    public void SaveGame(string id)
    {
        if (!_saveFiles.TryGetValue(id, out SaveFile? file) || _heldFiles.Contains(id)) return;
        if (_batchedIds != null)
        {
            if (!_batchedIds.Contains(id)) _batchedIds.Add(id);
            return;
        }
        string path = _saveFileDirectory + file.fileName;
        _background.WaitFor(path);
        TryWrite(id, file.obj, path);
    }

    /// <summary>
    /// Takes the record's content now and writes it off the frame, in order with every other write of the
    /// file; the frame pays for the JSON only. Inside <see cref="SaveTogether"/> it joins the batch.
    /// </summary>
    public void SaveInBackground(string id)
    {
        if (!_saveFiles.TryGetValue(id, out SaveFile? file) || _heldFiles.Contains(id)) return;
        if (_batchedIds != null)
        {
            SaveGame(id);
            return;
        }
        if (!_paths.TryGetValue(id, out string? path)) _paths.Add(id, path = _saveFileDirectory + file.fileName);
        if (!TrySerializeUtf8(id, file.obj, path)) return;
        int length = Base64.GetMaxEncodedToUtf8Length(_json.WrittenCount);
        if (_encoded.Length < length) _encoded = new byte[length * 2];
        Base64.EncodeToUtf8(_json.WrittenSpan, _encoded, out _, out int written);
        _background.Write(path, _encoded.AsSpan(0, written));
    }

    /// <summary>Returns once every background save has landed: before quitting or going to the background.</summary>
    public void FinishBackgroundSaves() => _background.WaitForAll();

    /// <summary>Runs the changes with every save they ask for held back, then writes those files as one:
    /// a kill leaves all of them changed or none. Changes that throw write nothing: every record goes back
    /// to what it held before, so no later save can write half of them, and the exception goes on.
    /// A nested call joins the outer one.</summary>
    public void SaveTogether(Action changes)
    {
        if (_batchedIds != null)
        {
            changes();
            return;
        }
        _batchedIds = [];
        var before = SaveRecordSnapshot.Take(_saveFiles);
        try
        {
            changes();
        }
        catch
        {
            _batchedIds = null;
            before.Restore(_saveFiles);
            throw;
        }
        var files = new List<(string fileName, string json)>();
        foreach (string id in _batchedIds)
        {
            SaveFile file = _saveFiles[id];
            if (TrySerialize(id, file.obj, _saveFileDirectory + file.fileName, out string json)) files.Add((file.fileName, json));
        }
        _batchedIds = null;
        _background.WaitForAll();
        CommitBatch(files);
    }

    public static string ReadFile(string filePath)
    {
        string text = File.ReadAllText(filePath);
        return Encoding.TryDecodeBase64(text, out string decoded) ? decoded : text;
    }

    /// <summary>Writes a temporary file and moves it over the old one, so an interrupted write
    /// leaves the previous file whole. The data is flushed to the operating system, which survives
    /// the process being killed; a disk sync would cost about 2 ms on every save.</summary>
    public static void WriteFile(string content, string filePath)
    {
        string temporaryPath = filePath + ".tmp";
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
            if (File.Exists(temporaryPath)) File.Delete(temporaryPath);
        }
    }

    public static T? DeserializeSaveFile<T>(string json) => SaveJson.Deserialize<T>(json);

    private T? TryLoad<T>(string id, string path) where T : class
    {
        string? text = ReadWithRetries(id, path);
        if (text == null) return null;
        string? damage;
        try
        {
            T? record = DeserializeSaveFile<T>(text);
            if (record != null) return record;
            damage = "it holds no record";
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            damage = OneLine(e.Message);
        }
        MoveAside(id, path, damage);
        return null;
    }

    // An I/O error (a read lock, a passing device fault) is not damage: it is retried, and if it
    // persists the file is held and the owner runs on defaults in memory.
    private string? ReadWithRetries(string id, string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return ReadFile(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (attempt < READ_ATTEMPTS)
                {
                    Thread.Sleep(READ_RETRY_WAIT_MS);
                    continue;
                }
                _heldFiles.Add(id);
                _logError($"{nameof(SaveFileStore)}: '{path}' could not be read ({OneLine(e.Message)}); its owner runs on defaults and the file is left as it is", null);
                return null;
            }
        }
    }

    private void MoveAside(string id, string path, string damage)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            _logError($"{nameof(SaveFileStore)}: '{path}' is damaged ({damage}); moved to '{target}', starting a fresh record", null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _heldFiles.Add(id);
            _logError($"{nameof(SaveFileStore)}: '{path}' is damaged ({damage}) and could not be moved aside ({OneLine(e.Message)}); its owner runs on defaults and the file is left as it is", null);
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
            _logError($"{nameof(SaveFileStore)}.{nameof(SaveTogether)}: could not write {files.Count} files together ({OneLine(e.Message)}), the records keep their changes in memory", null);
        }
    }

    private bool TrySerialize(string id, object record, string path, out string json)
    {
        if (SaveJson.TrySerialize(record, out json, out Exception? failure)) return true;
        // Whatever a record's members throw while being turned into JSON, the write is skipped.
        _logError($"{nameof(SaveFileStore)}: the record of '{id}' could not be turned into JSON, '{path}' is not written", failure);
        return false;
    }

    private bool TrySerializeUtf8(string id, object record, string path)
    {
        _json.ResetWrittenCount();
        _jsonWriter.Reset(_json);
        try
        {
            SaveJson.Serialize(_jsonWriter, record);
            _jsonWriter.Flush();
            return true;
        }
        catch (Exception e)
        {
            _logError($"{nameof(SaveFileStore)}: the record of '{id}' could not be turned into JSON, '{path}' is not written", e);
            return false;
        }
    }

    private void TryWrite(string id, object record, string path)
    {
        if (!TrySerialize(id, record, path, out string json)) return;
        try
        {
            WriteFile(json, path);
            _failingWrites.Remove(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failingWrites.Add(id))
                _logError($"{nameof(SaveFileStore)}: could not write '{path}' ({OneLine(e.Message)}); the record keeps its changes in memory and the file its old content", null);
        }
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ");
}
