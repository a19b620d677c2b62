/*
 * Maps layer numbers to names and back through one table, built once when the class is
 * initialized; LayerMask relies on both directions.
 */
namespace Quenthorn.Engine;

/// <summary>The project's physics layers: the engine's built-in ones and those the game's scenes use.</summary>
internal static class LayerNames
{
    public const int COUNT = 32;

    private static readonly string[] Names = Build();

    public static string NameOf(int layer) => layer is >= 0 and < COUNT ? Names[layer] : "";

    public static int IndexOf(string name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        // The comparison is case-sensitive and the lowest matching index wins: "Player" gives 8,
        // "player" gives -1.
        for (int i = 0; i < COUNT; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    private static string[] Build()
    {
        var names = new string[COUNT];
        // String slots start as null; filling them first keeps NameOf from returning null for a
        // layer without a name, such as 3.
        Array.Fill(names, "");
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        names[8] = "Player";
        names[9] = "Enemy";
        names[10] = "Wall";
        names[11] = "Bullet";
        names[12] = "AIWalkable";
        names[13] = "AINotWalkable";
        return names;
    }
}
