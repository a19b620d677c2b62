/*
 * Sprite loading is tested against real files in the host's data folder. StartWithSprites creates
 * the host, points the static AssetPaths.root at that folder and writes the given bytes as PNG
 * files. The tests then request a sprite by name and step the host, because a load finishes on a
 * later frame and not inside the call. A missing file yields a placeholder, while a bad name or a
 * damaged file fails with a warning.
 */
using System.Buffers.Binary;
using Quenthorn.Engine.Assets;
using Quenthorn.Engine.Platform;

namespace Quenthorn.Engine.Tests.Assets;

[Collection("Engine")]
public sealed class AssetLoaderTests
{
    [Fact]
    public async Task ExistingPng_LoadsAsATextureOnALaterFrame()
    {
        using var host = StartWithSprites(("coin", Png(64, 32)));

        var load = PlatformServices.assets.LoadSpriteAsync("coin");
        // The load must still be pending here, so that callers have time to subscribe to Completed
        // before the result arrives.
        Assert.False(load.IsDone);
        host.Step();

        Assert.Equal(AssetLoadStatus.Succeeded, load.Status);
        Assert.EndsWith(Path.Combine("sprites", "coin.png"), load.Result!.texturePath);
        Assert.Equal(new Vector2(64, 32), load.Result.size);
        Assert.Same(load.Result, await load.Task);
    }

    [Fact]
    public void MissingPng_GivesAPlaceholderWithTheInitials()
    {
        using var host = StartWithSprites();
        Sprite? completed = null;
        var load = PlatformServices.assets.LoadSpriteAsync("gold_trophy");
        // The handler is attached before the step that finishes the load; the result is read
        // through it instead of from the load.
        load.Completed += l => completed = l.Result;

        host.Step();

        Assert.Null(completed!.texturePath);
        Assert.Equal("GT", completed.placeholder!.initials);
        Assert.Equal(PlaceholderArt.Tint("gold_trophy"), completed.placeholder.tint);
    }

    [Theory]
    [InlineData("../../etc/passwd")]
    [InlineData("icons/coin")]
    [InlineData("C:\\coin")]
    [InlineData("")]
    [InlineData("broken")]
    public async Task BadReferencesAndBrokenFiles_FailWithALogLine(string reference)
    {
        // Only the "broken" case reaches this file, whose content does not start with the PNG
        // signature. The other cases are names with path parts or no name at all.
        using var host = StartWithSprites(("broken", "GIF89a-------------------"u8.ToArray()));

        var load = PlatformServices.assets.LoadSpriteAsync(reference);
        host.Step();

        Assert.Equal(AssetLoadStatus.Failed, load.Status);
        // Awaiting a failed load gives null and does not throw; the error is kept in
        // OperationException.
        Assert.Null(await load.Task);
        Assert.NotNull(load.OperationException);
        Assert.Single(host.Log, e => e.Level == LogLevel.Warning);
    }

    /// <summary>
    /// A word starts after a separator or at a capital letter, and at most two words count, so
    /// "shard pack big" gives SP. A digit adds nothing, and a name without letters gives a question
    /// mark.
    /// </summary>
    [Theory]
    [InlineData("coin_icon", "CI")]
    [InlineData("GoldTrophy", "GT")]
    [InlineData("item7", "I")]
    [InlineData("shard pack big", "SP")]
    [InlineData("__", "?")]
    public void Initials_AreTheFirstLettersOfTheWords(string name, string expected) =>
        Assert.Equal(expected, PlaceholderArt.Initials(name));

    private static TestHost StartWithSprites(params (string name, byte[] bytes)[] sprites)
    {
        var host = TestHost.Create();
        // The root must be set before Resolve is called, since the sprites folder is resolved
        // against it.
        AssetPaths.root = Path.Combine(host.DataFolder, "assets");
        var folder = Directory.CreateDirectory(AssetPaths.Resolve("sprites"));
        foreach (var (name, bytes) in sprites)
            File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), bytes);
        return host;
    }

    private static byte[] Png(uint width, uint height)
    {
        // The 33 bytes are the 8-byte signature plus one IHDR chunk: 4 for the length, 4 for the
        // type, 13 of data and 4 for the checksum. Width starts at byte 16 and height at byte 20,
        // both big-endian. The rest stays zero and there is no image data, so loading may only
        // depend on the header.
        var bytes = new byte[33];
        new byte[] { 137, 80, 78, 71, 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }
}
