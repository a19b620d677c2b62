/*
 * Shifts the listed objects down on a press and restores their recorded local positions on
 * release. With _autoAddEventTriggers set, Start wires both moves to the button's
 * PointerEventTrigger, adding one if Awake found none; otherwise MoveDown and MoveUp have to be
 * called from elsewhere. Neither does anything without an interactable button.
 */
using Quenthorn.Engine.UI;

namespace Quenthorn.Framework.Common;

/// <summary>Lowers some objects while a button is held and puts them back when it is let go.</summary>
public sealed class MoveContentWithButtonPress : ScriptBehaviour
{
    public bool _autoAddEventTriggers;
    public Button? _button;
    public float _amount;
    public GameObject[] contents = [];

    private Vector3[] _startPositions = [];
    private PointerEventTrigger? _eventTrigger;

    protected override void Awake()
    {
        if (_button == null) _button = GetComponent<Button>();
        if (_button != null) _eventTrigger = _button.GetComponent<PointerEventTrigger>();
    }

    protected override void Start()
    {
        if (_autoAddEventTriggers && _button != null) AddTriggers(_button);
        // Matched to contents by index, so Start must run before MoveUp, and contents must not
        // grow or be reordered afterwards.
        _startPositions = Array.ConvertAll(contents, content => content.transform.localPosition);
    }

    public void MoveDown()
    {
        if (!IsInteractable()) return;
        // Relative to the current position, unlike MoveUp: two presses with an amount of 5 lower
        // by 10, and one release undoes both.
        foreach (GameObject content in contents) content.transform.localPosition -= new Vector3(0f, _amount, 0f);
    }

    public void MoveUp()
    {
        if (!IsInteractable()) return;
        for (int i = 0; i < contents.Length; i++) contents[i].transform.localPosition = _startPositions[i];
    }

    private void AddTriggers(Button button)
    {
        if (_eventTrigger == null) _eventTrigger = button.gameObject.AddComponent<PointerEventTrigger>();
        _eventTrigger.pointerDown.AddListener(MoveDown);
        _eventTrigger.pointerUp.AddListener(MoveUp);
    }

    private bool IsInteractable() => _button != null && _button.interactable;
}
