using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Turns the store into the save file's bytes through buffers it keeps, and writes them: at once, or on its own
/// thread for a save point in the middle of a run, where flushing the file to the disk could hold up a frame. The
/// store is read only on the game's thread; the thread gets a copy of the bytes. Writes never overlap and never go
/// back in time: a write made at once drops a waiting one, which holds older values.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private const int StartBytes = 32 * 1024;

    private readonly ArrayBufferWriter<byte> _bytes = new(StartBytes);
    private readonly Utf8JsonWriter _json;
    // Held for a whole write, so writes follow one another; the waiting bytes have a lock of their own, held only to
    // copy them, so the game's thread never waits for a disk.
    private readonly object _fileLock = new();
    private readonly object _waitingLock = new();
    private byte[] _waiting = new byte[StartBytes];
    private int _waitingLength;
    private string? _waitingPath;
    private byte[] _writing = new byte[StartBytes];
    private readonly SemaphoreSlim _wake = new(0);
    private readonly Thread _thread;
    private volatile bool _stopped;
    private volatile int _lastResult;

    public SaveWriter()
    {
        _json = new Utf8JsonWriter(_bytes);
#pragma warning disable RS0030 // a save point mid-run writes here, so flushing to the disk never holds up a frame
        _thread = new Thread(Run) { IsBackground = true, Name = "Pathbreaker save writer" };
#pragma warning restore RS0030
        _thread.Start();
    }

    /// <summary>The store as the save file holds it (the same bytes as its JSON text in UTF-8).</summary>
    public ReadOnlySpan<byte> Serialise(JsonObject store)
    {
        _bytes.ResetWrittenCount();
        _json.Reset(_bytes);
        store.WriteTo(_json);
        _json.Flush();
        return _bytes.WrittenSpan;
    }

    /// <summary>
    /// How the last write ended, on whichever thread it ran; the game's thread reads it after a write made at once
    /// and every frame for one made on the thread.
    /// </summary>
    public SaveFailure LastResult => (SaveFailure)_lastResult;

    /// <summary>Writes the store now; false when the old file had to stay.</summary>
    public bool WriteNow(JsonObject store, string path)
    {
        lock (_fileLock)
        {
            lock (_waitingLock) _waitingPath = null;
            var result = SaveFile.Write(path, Serialise(store));
            _lastResult = (int)result;
            return result == SaveFailure.None;
        }
    }

    /// <summary>Hands a copy of the store's bytes to the writing thread and returns at once.</summary>
    public void WriteSoon(JsonObject store, string path)
    {
        var bytes = Serialise(store);
        lock (_waitingLock)
        {
            if (_waiting.Length < bytes.Length) _waiting = new byte[bytes.Length * 2];
            bytes.CopyTo(_waiting);
            _waitingLength = bytes.Length;
            _waitingPath = path;
        }
        _wake.Release();
    }

    /// <summary>Writes what waits, if anything, before returning; then no write is under way.</summary>
    public void Flush()
    {
        lock (_fileLock) WriteWaiting();
    }

    private void Run()
    {
        while (true)
        {
            _wake.Wait();
            if (_stopped) return;
            lock (_fileLock) WriteWaiting();
        }
    }

    // Under the file lock.
    private void WriteWaiting()
    {
        string path;
        int length;
        lock (_waitingLock)
        {
            if (_waitingPath == null) return;
            path = _waitingPath;
            length = _waitingLength;
            if (_writing.Length < length) _writing = new byte[_waiting.Length];
            Array.Copy(_waiting, _writing, length);
            _waitingPath = null;
        }
        _lastResult = (int)SaveFile.Write(path, _writing.AsSpan(0, length));
    }

    /// <summary>Writes what waits and stops the thread.</summary>
    public void Dispose()
    {
        Flush();
        _stopped = true;
        _wake.Release();
    }
}
