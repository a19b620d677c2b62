using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Levels.Editor;

// One cell of the editor's grid: its place and its character, shown in its colour.
public sealed class Painter : ScriptBehaviour
{
    private Image? _image;
    private char _character;
    private int _x;
    private int _y;

    public int X => _x;
    public int Y => _y;

    protected override void Awake() => _image = GetComponent<Image>();

    public char GetCharacter() => _character;

    public void SetCharacter(char character, Color color)
    {
        _character = character;
        if (_image != null) _image.color = color;
    }

    public void SetXAndY(int x, int y)
    {
        _x = x;
        _y = y;
    }
}
