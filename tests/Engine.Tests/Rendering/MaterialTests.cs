/*
 * Checks when a Renderer shares a Material and when it holds its own copy, that a copied Material
 * can change without touching its source, and how the checkerboard pattern lays out its cells.
 * Tests that create primitives need a TestHost first; the others work on bare Material and
 * Texture2D objects.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class MaterialTests
{
    [Fact]
    public void OwnMaterial_IsACopyMadeOnFirstRead_SharedStaysUntouched()
    {
        using var host = TestHost.Create();
        var shared = new Material("stone") { color = Color.gray };
        var a = Primitives.Create(PrimitiveType.Cube).GetComponent<Renderer>()!;
        var b = Primitives.Create(PrimitiveType.Cube).GetComponent<Renderer>()!;
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;

        // The first read makes the copy and also puts it in place as this renderer's
        // sharedMaterial, so later reads return the same object while b still uses the stone
        // material.
        var own = a.material;
        own.color = Color.red;
        own.mainTextureScale = new Vector2(8f, 4f);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.material);
        Assert.Same(own, a.sharedMaterial);
        Assert.Equal(Color.gray, shared.color);
        Assert.Equal(Vector2.One, b.sharedMaterial.mainTextureScale);
    }

    [Fact]
    public void SwappingTheSharedMaterial_DropsTheOwnCopy()
    {
        using var host = TestHost.Create();
        var renderer = Primitives.Create(PrimitiveType.Sphere).GetComponent<Renderer>()!;
        var original = renderer.material;
        var flash = new Material("flash") { color = Color.white };
        renderer.sharedMaterial = flash;
        Assert.Same(flash, renderer.sharedMaterial);
        // Covers a temporary swap, such as a flash: putting the earlier copy back must restore
        // that very instance, not another copy of it.
        renderer.sharedMaterial = original;
        Assert.Same(original, renderer.sharedMaterial);
    }

    [Fact]
    public void Copy_KeepsNamedPropertiesApart()
    {
        var source = new Material();
        source.SetFloat("_Arc2", 270f);
        source.SetColor("_Tint", Color.blue);
        // _Tint is never set on the copy, so reading blue there shows that values are carried
        // over. _Arc2 is changed afterwards and must differ between the two.
        var copy = new Material(source);
        copy.SetFloat("_Arc2", 90f);
        // Writing through the property name must show up in the color property, so both have to
        // reach the same value.
        copy.SetColor(Material.COLOR_PROPERTY, Color.green);
        copy.SetTextureOffset(Material.MAIN_TEXTURE_PROPERTY, new Vector2(0.5f, 0f));

        Assert.Equal(270f, source.GetFloat("_Arc2"));
        Assert.Equal(90f, copy.GetFloat("_Arc2"));
        Assert.Equal(Color.blue, copy.GetColor("_Tint"));
        Assert.Equal(Color.green, copy.color);
        Assert.Equal(Vector2.Zero, source.mainTextureOffset);
        Assert.True(copy.HasProperty("_Arc2"));
        Assert.False(copy.HasProperty("_Glow"));
    }

    [Fact]
    public void Checkerboard_AlternatesCells_FromTheBottomLeft()
    {
        // Two cells across 8 pixels make each cell 4 wide: (4, 0) and (0, 4) lie one cell away and
        // are black, while (7, 7) lies one cell away in both directions and is white again.
        var texture = Texture2D.FromPattern(TexturePattern.Checkerboard, 8, 2, Color.white, Color.black);
        Assert.Equal(Color.white, texture.GetPixel(0, 0));
        Assert.Equal(Color.black, texture.GetPixel(4, 0));
        Assert.Equal(Color.black, texture.GetPixel(0, 4));
        Assert.Equal(Color.white, texture.GetPixel(7, 7));
    }
}
