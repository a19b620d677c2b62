/*
 * Turns pointer events into painting: enter and exit keep a hover flag, and Update checks it with
 * the left button every frame, so a drag paints the cells it crosses. The painting itself goes
 * through DrawToolManager; the cell only stores its character and position.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Game.Levels.Editor;

// One cell of the editor's grid: paints itself, or the brush's square around it, while the left button is held over it.
public sealed class Painter : ScriptBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    private bool _isOver;
    private Image? _image;
    private char _character;
    private int _x;
    private int _y;

    public int X => _x;
    public int Y => _y;

    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>
    /// Clears the hover here so that a cell disabled under the pointer does not start painting when
    /// enabled again elsewhere.
    /// </summary>
    protected override void OnDisable() => _isOver = false;

    protected override void Update()
    {
        if (_isOver && Input.GetMouseButton(0)) DrawToolManager.Instance?.PaintAround(this);
    }

    public void OnPointerEnter(PointerEventData eventData)
    {
        _isOver = true;
        DrawToolManager.Instance?.ShowHovered(this);
    }

    public void OnPointerExit(PointerEventData eventData) => _isOver = false;

    public char GetCharacter() => _character;

    /// <summary>
    /// The character is stored even when there is no Image to colour.
    /// </summary>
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
