namespace Quenthorn.Meta.Menus;

// Developer keys for the game's time scale: Page Down slows, Page Up speeds up, Home sets it back to 1.
// They stay clear of the players' W A S D and arrows, and the scale never goes below 0.
public sealed class TimeController : ScriptBehaviour
{
    public const Key SLOWER = Key.PageDown;
    public const Key FASTER = Key.PageUp;
    public const Key NORMAL = Key.Home;

    public float difference = 0.01f;

    protected override void Update()
    {
        if (Input.GetKey(SLOWER)) Set(Time.timeScale - difference);
        if (Input.GetKey(FASTER)) Set(Time.timeScale + difference);
        if (Input.GetKey(NORMAL)) Set(1f);
    }

    public static void Set(float timeScale) => Time.timeScale = MathF.Max(0f, timeScale);
}
