/*
 * Checks the mapping between layer names, layer numbers and mask bits, and the table of layer
 * pairs that ignore each other. The name and mask tests run without an engine, while the pair test
 * creates two hosts in turn to show that the table starts afresh.
 */
namespace Quenthorn.Engine.Tests.Physics.Layers;

using Physics = Quenthorn.Engine.Physics;

[Collection("Engine")]
public sealed class LayerMaskTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("Player", 8)]
    [InlineData("Enemy", 9)]
    [InlineData("AINotWalkable", 13)]
    [InlineData("NoSuchLayer", -1)]
    [InlineData("", -1)]
    public void NameToLayer_knows_the_project_layers(string name, int expected)
    {
        Assert.Equal(expected, LayerMask.NameToLayer(name));
        // Unknown and empty names give -1, which is no layer number, so the way back is checked
        // for known names alone.
        if (expected >= 0) Assert.Equal(name, LayerMask.LayerToName(expected));
    }

    [Fact]
    public void GetMask_sets_the_bits_of_known_names_and_converts_to_int()
    {
        LayerMask mask = LayerMask.GetMask("Player", "NoSuchLayer", "Enemy");

        Assert.Equal((1 << 8) | (1 << 9), (int)mask);
        Assert.True(mask.Contains(9));
        // C# takes the shift count of an int modulo 32, so shifting by the -1 of the unknown name
        // would set bit 31. The mask must hold just 256 + 512 = 768.
        Assert.False(mask.Contains(31));
        Assert.Equal(0, LayerMask.GetMask());
    }

    [Fact]
    public void Ignored_layer_pairs_are_symmetric_and_reset_between_engines()
    {
        using (TestHost.Create())
        {
            Physics.IgnoreLayerCollision(8, 9);
            Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
            Assert.False(Physics.GetIgnoreLayerCollision(8, 8));
            // The pair is cleared with its layers swapped, so both orders have to reach the same
            // setting.
            Physics.IgnoreLayerCollision(9, 8, false);
            Assert.False(Physics.GetIgnoreLayerCollision(8, 9));
            // This pair stays ignored when the host is disposed, which gives the second host
            // something to have reset.
            Physics.IgnoreLayerCollision(8, 10);
            Assert.Throws<ArgumentOutOfRangeException>(() => Physics.IgnoreLayerCollision(8, 32));
        }

        using (TestHost.Create())
            Assert.False(Physics.GetIgnoreLayerCollision(8, 10));
    }
}
