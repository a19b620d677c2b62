using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// Plays a menu sound when the button on this object is pressed or its toggle switched; silent for the
// first half second so that a screen opening does not click.
public sealed class ButtonSound : ScriptBehaviour
{
    private const float START_SILENCE_SECONDS = 0.5f;

    private Button? _myButton;
    private Toggle? _myToggle;
    private int _toggleCounter;
    private bool _canPlayAudio;
    // Made once, so the listener removed at destruction is the one that was added.
    private Action<bool> _toggleSound = null!;

    protected override void Awake() => _toggleSound = PlayToggleSound;

    protected override void OnEnable()
    {
        _myButton = GetComponent<Button>();
        if (_myButton != null) _myButton.onClick.AddListener(PlayButtonSound);
        StartCoroutine(StartWait());
    }

    protected override void Start()
    {
        _myToggle = GetComponent<Toggle>();
        if (_myToggle != null) _myToggle.onValueChanged.AddListener(_toggleSound);
    }

    protected override void OnDisable()
    {
        if (_myButton != null) _myButton.onClick.RemoveListener(PlayButtonSound);
    }

    protected override void OnDestroy()
    {
        if (_myToggle != null) _myToggle.onValueChanged.RemoveListener(_toggleSound);
    }

    public void PlayButtonSound()
    {
        if (!_canPlayAudio) return;
        var sound = Random.Range(1, 4) switch
        {
            1 => UISounds.ButtonPositivePress1,
            2 => UISounds.ButtonNegativePress1,
            _ => UISounds.ButtonNegativePress2,
        };
        PlayThroughService(sound);
    }

    public void PlayToggleSound(bool value)
    {
        if (!_canPlayAudio) return;
        PlayThroughService(_toggleCounter % 2 == 1 ? UISounds.TogglePositive : UISounds.ToggleNegative);
        _toggleCounter++;
    }

    public System.Collections.IEnumerator StartWait()
    {
        yield return new WaitForSecondsRealtime(START_SILENCE_SECONDS);
        _canPlayAudio = true;
    }

    private static void PlayThroughService(UISounds sound)
    {
        var service = AudioManager.Instance;
        if (service != null) service.PlayUISFX(sound);
    }
}
