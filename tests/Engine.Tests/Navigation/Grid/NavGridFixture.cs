using System.Numerics;

namespace Quenthorn.Engine.Tests.Navigation.Grid;

/// <summary>Builds a grid from a picture: '.' walkable, '#' blocked, one unit per character, row 0 at z = 0.</summary>
internal static class NavGridFixture
{
    public static NavGrid FromRows(params string[] rows)
    {
        var grid = new NavGrid(0f, 0f, 1f, rows[0].Length, rows.Length);
        for (int z = 0; z < rows.Length; z++)
            for (int x = 0; x < rows[z].Length; x++)
                if (rows[z][x] == '.') grid.SetCell(x, z, 0, 0f);
        return grid;
    }

    public static Vector3 Center(int x, int z) => new(x + 0.5f, 0f, z + 0.5f);
}
