/*
 * Update samples four keys into a pair of axes each frame, and GetDirection normalizes the pair,
 * so a diagonal (1, 1) becomes about (0.71, 0.71) and is no faster than a straight move.
 */
namespace Quenthorn.Framework.Input;

public sealed class KeyboardInput : InputSource
{
    internal Key _left = Key.A;
    internal Key _right = Key.D;
    internal Key _up = Key.W;
    internal Key _down = Key.S;

    private Vector2 _inputs;

    protected override void Awake() => _inputType = InputType.Keyboard;

    protected override void Update() =>
        _inputs = new Vector2(Axis(_left, _right), Axis(_down, _up));

    public override Vector2 GetDirection() => VectorMath.Normalized(_inputs);

    private static float Axis(Key negative, Key positive)
    {
        bool down = Engine.Input.GetKey(negative), up = Engine.Input.GetKey(positive);
        // Opposite keys held together cancel to 0, the same as neither held.
        return down == up ? 0f : up ? 1f : -1f;
    }
}
