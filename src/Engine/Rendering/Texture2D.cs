namespace Quenthorn.Engine;

/// <summary>
/// A texture made in code: pixels in rows from the bottom (y = 0) up. The backend uploads it on first
/// use and again after <see cref="Apply"/>.
/// </summary>
public sealed class Texture2D : Object
{
    private readonly Color[] _pixels;

    public Texture2D(int width, int height)
    {
        if (width <= 0) throw new ArgumentOutOfRangeException(nameof(width), width, "must be positive");
        if (height <= 0) throw new ArgumentOutOfRangeException(nameof(height), height, "must be positive");
        this.width = width;
        this.height = height;
        _pixels = new Color[width * height];
        Array.Fill(_pixels, Color.white);
    }

    public int width { get; }
    public int height { get; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;

    /// <summary>Counts the <see cref="Apply"/> calls, so the backend knows when to upload again.</summary>
    internal int Version { get; private set; }

    internal ReadOnlySpan<Color> Pixels => _pixels;

    /// <summary>A square texture of <paramref name="cells"/> x <paramref name="cells"/> tiles of the pattern.</summary>
    public static Texture2D FromPattern(TexturePattern pattern, int size, int cells, Color first, Color second)
    {
        if (cells <= 0) throw new ArgumentOutOfRangeException(nameof(cells), cells, "must be positive");
        var texture = new Texture2D(size, size) { name = pattern.ToString() };
        float cellSize = (float)size / cells;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
                texture._pixels[y * size + x] = IsFirst(pattern, x / cellSize, y / cellSize) ? first : second;
        texture.Apply();
        return texture;
    }

    public Color GetPixel(int x, int y) => _pixels[Index(x, y)];

    public void SetPixel(int x, int y, Color color) => _pixels[Index(x, y)] = color;

    public Color[] GetPixels() => (Color[])_pixels.Clone();

    public void SetPixels(Color[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        if (colors.Length != _pixels.Length)
            throw new ArgumentException($"needs {_pixels.Length} colours, got {colors.Length}", nameof(colors));
        colors.CopyTo(_pixels, 0);
    }

    /// <summary>Makes the pixel changes visible from the next frame.</summary>
    public void Apply() => Version++;

    private int Index(int x, int y) => Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1);

    private static bool IsFirst(TexturePattern pattern, float cellX, float cellY)
    {
        int column = (int)cellX, row = (int)cellY;
        return pattern switch
        {
            TexturePattern.Checkerboard => (column + row) % 2 == 0,
            TexturePattern.Stripes => column % 2 == 0,
            _ => IsOutsideDot(cellX - column - 0.5f, cellY - row - 0.5f),
        };
    }

    private static bool IsOutsideDot(float dx, float dy) => dx * dx + dy * dy > 0.09f;
}
