using Quenthorn.Engine.Audio;

namespace Quenthorn.Scenes;

// Short synthesized loops: a calm one for the menus, a driving one for the dungeon.
internal static class GameTunes
{
    public static AudioClip Menu() => Melody("MenuMusic", Waveform.Triangle, 0.3f, 262f, 330f, 392f, 330f, 294f, 349f, 440f, 349f);

    public static AudioClip Game() => Melody("GameMusic", Waveform.Square, 0.18f, 147f, 147f, 175f, 147f, 196f, 175f, 131f, 165f);

    public static AudioClip Fanfare() => Melody("Fanfare", Waveform.Square, 0.14f, 523f, 659f, 784f, 1047f);

    private static AudioClip Melody(string name, Waveform waveform, float noteSeconds, params float[] notesHz) =>
        SoundSynth.Render(name, notesHz.Select(hz => new SynthTone(waveform, hz, hz, noteSeconds, gain: 0.5f, smoothing: 0.5f)).ToArray());
}
