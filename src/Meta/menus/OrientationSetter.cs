namespace Quenthorn.Meta.Menus;

// Shows the portrait objects and hides the landscape ones while the screen is portrait, the reverse otherwise.
// A desktop window turns portrait by being resized rather than rotated, so the choice follows later flips too.
public sealed class OrientationSetter : ScriptBehaviour
{
    public List<GameObject> _portrait = new();
    public List<GameObject> _landscape = new();

    private bool? _shownPortrait;

    protected override void Awake() => Apply();

    protected override void Update()
    {
        if (ScreenShape.IsPortrait != _shownPortrait) Apply();
    }

    private void Apply()
    {
        bool portrait = ScreenShape.IsPortrait;
        _shownPortrait = portrait;
        foreach (GameObject shown in _portrait) SetShown(shown, portrait);
        foreach (GameObject shown in _landscape) SetShown(shown, !portrait);
    }

    private static void SetShown(GameObject target, bool shown)
    {
        if (target != null && target.activeSelf != shown) target.SetActive(shown);
    }
}
