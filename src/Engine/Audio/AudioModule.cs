namespace Quenthorn.Engine.Audio;

/// <summary>The world's sound: voices, mixer and clips, brought up to date once per frame before drawing.</summary>
internal sealed class AudioModule : IEngineModule
{
    public AudioPlayback playback { get; } = new();
    public AudioClipLibrary clips { get; } = new();

    public void BeforeRender() => playback.Update(Time.unscaledDeltaTime);
}
