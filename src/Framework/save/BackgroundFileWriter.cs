using Microsoft.Win32.SafeHandles;

namespace Quenthorn.Framework.Save;

/// <summary>
/// Writes files off the frame, one write at a time, in the order they were handed over. The bytes are
/// copied into the file's own buffer at once, so what lands is a snapshot of that moment; a newer snapshot
/// of a file whose write has not started replaces the older one. Each write goes to a temporary file that
/// is moved over the old one, so an interrupted write leaves the previous file whole.
/// </summary>
internal sealed class BackgroundFileWriter : IThreadPoolWorkItem
{
    private readonly object _gate = new();
    private readonly Dictionary<string, PendingFile> _files = new();
    private readonly List<PendingFile> _queue = new();
    private readonly Action<string, Exception?> _logError;
    private bool _running;

    public BackgroundFileWriter(Action<string, Exception?> logError) => _logError = logError;

    public void Write(string path, ReadOnlySpan<byte> content)
    {
        lock (_gate)
        {
            if (!_files.TryGetValue(path, out PendingFile? file)) _files.Add(path, file = new PendingFile(path));
            file.Fill(content);
            if (!file.IsQueued)
            {
                file.IsQueued = true;
                _queue.Add(file);
            }
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Returns once no write of <paramref name="path"/> is waiting or under way.</summary>
    public void WaitFor(string path)
    {
        lock (_gate)
            while (_files.TryGetValue(path, out PendingFile? file) && (file.IsQueued || file.IsWriting)) Monitor.Wait(_gate);
    }

    /// <summary>Returns once every write handed over has landed.</summary>
    public void WaitForAll()
    {
        lock (_gate)
            while (_running) Monitor.Wait(_gate);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            PendingFile file;
            lock (_gate)
            {
                if (_queue.Count == 0)
                {
                    _running = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
                file = _queue[0];
                _queue.RemoveAt(0);
                file.IsQueued = false;
                file.IsWriting = true;
                file.TakeSnapshot();
            }
            Exception? failure = file.WriteSnapshot();
            lock (_gate)
            {
                file.IsWriting = false;
                Monitor.PulseAll(_gate);
            }
            Report(file, failure);
        }
    }

    // A failure is logged once until a write of the file succeeds again.
    private void Report(PendingFile file, Exception? failure)
    {
        bool wasFailing = file.IsFailing;
        file.IsFailing = failure is not null;
        if (failure is not null && !wasFailing)
            _logError($"{nameof(SaveFileStore)}: could not write '{file.Path}' ({failure.Message.ReplaceLineEndings(" ")}); the record keeps its changes in memory and the file its old content", null);
    }

    private sealed class PendingFile
    {
        private readonly string _temporaryPath;
        private byte[] _next = new byte[1024];
        private int _nextLength;
        private byte[] _snapshot = new byte[1024];
        private int _snapshotLength;

        public PendingFile(string path)
        {
            Path = path;
            _temporaryPath = path + ".tmp";
        }

        public string Path { get; }
        public bool IsQueued { get; set; }
        public bool IsWriting { get; set; }
        public bool IsFailing { get; set; }

        public void Fill(ReadOnlySpan<byte> content)
        {
            if (_next.Length < content.Length) _next = new byte[content.Length * 2];
            content.CopyTo(_next);
            _nextLength = content.Length;
        }

        public void TakeSnapshot()
        {
            (_snapshot, _next) = (_next, _snapshot);
            _snapshotLength = _nextLength;
        }

        public Exception? WriteSnapshot()
        {
            try
            {
                using (SafeFileHandle handle = File.OpenHandle(_temporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
                    RandomAccess.Write(handle, _snapshot.AsSpan(0, _snapshotLength), 0);
                File.Move(_temporaryPath, Path, overwrite: true);
                return null;
            }
            catch (Exception e)
            {
                // Nothing may escape onto the thread pool: a failed write is reported like a failed save.
                RemoveTemporaryFile();
                return e;
            }
        }

        private void RemoveTemporaryFile()
        {
            try
            {
                if (File.Exists(_temporaryPath)) File.Delete(_temporaryPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Left for the next write, which creates it anew.
            }
        }
    }
}
