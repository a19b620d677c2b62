/*
 * Each named preset is synthesised twice and its samples are checked for length, range, loudness
 * and a quiet ending. The two results must be equal, so any noise in a preset has to come out the
 * same on every run. An unknown name returns false.
 */
using Quenthorn.Engine.Audio;

namespace Quenthorn.Engine.Tests.Audio;

public sealed class SoundSynthTests
{
    [Theory]
    [InlineData("shot")]
    [InlineData("hit")]
    [InlineData("explosion")]
    [InlineData("pickup")]
    [InlineData("coin")]
    [InlineData("button")]
    public void Presets_AreAudibleInRangeAndRepeatable(string name)
    {
        Assert.True(SoundSynth.TryPreset(name, out var clip));
        SoundSynth.TryPreset(name, out var again);

        Assert.InRange(clip.length, 0.04f, 1f);
        Assert.All(clip.data, s => Assert.InRange(s, -1f, 1f));
        Assert.True(clip.data.Max(MathF.Abs) > 0.1f);
        Assert.Equal(clip.data, again.data);
        Assert.True(MathF.Abs(clip.data[^1]) < 0.01f, "ends without a click");
    }

    [Fact]
    public void UnknownPreset_IsNotMade() => Assert.False(SoundSynth.TryPreset("laser9000", out _));
}
