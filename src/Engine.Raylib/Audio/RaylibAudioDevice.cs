using Quenthorn.Engine.Audio;
using Raylib_cs;

namespace Quenthorn.Engine.Raylib.Audio;

/// <summary>
/// Plays the engine's voices through Raylib: one sound per clip, and one alias of it per voice so that
/// the same clip can overlap itself. Loops restart when Raylib reports the sound has ended.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private const float MIN_PITCH = 0.01f;

    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, (Sound alias, bool loop)> _voices = new();
    private bool _disposed;

    private RaylibAudioDevice() { }

    public bool isAvailable => !_disposed;

    /// <summary>Opens the sound card, or gives a silent device (and says so once) when there is none.</summary>
    public static IAudioDevice Open()
    {
        if (!SoundOutputExists())
        {
            Log.Info($"{nameof(RaylibAudioDevice)}.{nameof(Open)}: no sound card or sound server found, the game runs silent");
            return new NullAudioDevice();
        }
        try
        {
            Raylib_cs.Raylib.InitAudioDevice();
            if (Raylib_cs.Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
            Log.Info($"{nameof(RaylibAudioDevice)}.{nameof(Open)}: no audio device, the game runs silent");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Info($"{nameof(RaylibAudioDevice)}.{nameof(Open)}: the audio library could not start, the game runs silent ({e.Message})");
        }
        return new NullAudioDevice();
    }

    public void Play(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        Stop(voice);
        var alias = Raylib_cs.Raylib.LoadSoundAlias(SoundFor(clip));
        _voices[voice] = (alias, loop);
        SetVoice(voice, volume, pitch);
        Raylib_cs.Raylib.PlaySound(alias);
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (!_voices.TryGetValue(voice, out var playing)) return;
        Raylib_cs.Raylib.SetSoundVolume(playing.alias, volume);
        Raylib_cs.Raylib.SetSoundPitch(playing.alias, MathF.Max(MIN_PITCH, pitch));
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var playing)) return;
        Raylib_cs.Raylib.StopSound(playing.alias);
        Raylib_cs.Raylib.UnloadSoundAlias(playing.alias);
    }

    public void Update()
    {
        foreach (var (alias, loop) in _voices.Values)
            if (loop && !Raylib_cs.Raylib.IsSoundPlaying(alias)) Raylib_cs.Raylib.PlaySound(alias);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var voice in _voices.Keys.ToList()) Stop(voice);
        foreach (var sound in _sounds.Values) Raylib_cs.Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }

    // Looked for first: without any output, opening one fills the console with the sound library's errors.
    private static bool SoundOutputExists()
    {
        if (!OperatingSystem.IsLinux()) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        bool server = !string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
        return server || SoundCardExists();
    }

    private static bool SoundCardExists()
    {
        try
        {
            return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true; // cannot tell: let the sound library try
        }
    }

    private Sound SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var sound)) return sound;
        // Raylib copies the samples into its own buffer, so pinning them for the call is enough.
        fixed (float* samples = clip.data)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples,
                SampleRate = (uint)clip.frequency,
                SampleSize = 32,
                Channels = (uint)clip.channels,
                Data = samples,
            };
            sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        }
        _sounds[clip] = sound;
        return sound;
    }
}
