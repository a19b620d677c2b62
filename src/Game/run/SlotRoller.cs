using System.Collections;
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;

namespace Quenthorn.Game.Run;

// The ability choice between stages: three offers drawn at random, rolled in like a slot machine
// in real time (slow time does not slow it), and one pick per roller.
public sealed class SlotRoller : ScriptBehaviour
{
    private const int OFFERS = 3;
    private const float ROLL_DOWN_Y = -20f;
    private const float ROLL_BACK_SPEED = 5f;

    public static event Action<int>? abilityChosen;

    public Sprite[] _abilitySprites = Array.Empty<Sprite>();
    public AbilityId[] _abilityIds = Array.Empty<AbilityId>();
    public Image[] _slot1Images = Array.Empty<Image>();
    public Image[] _slot2Images = Array.Empty<Image>();
    public Image[] _slot3Images = Array.Empty<Image>();
    public Text[] _abilityNames = Array.Empty<Text>();
    // Beside each name: what the ability does and, for one already owned, the level a pick brings.
    public Text[] _abilityEffects = Array.Empty<Text>();
    public GameObject[] _slotImageContainers = Array.Empty<GameObject>();

    private List<AbilityScriptable> _abilityChoices = new();
    private bool _chosen;

    static SlotRoller() => StaticReset.Register(() => abilityChosen = null);

    public IReadOnlyList<AbilityScriptable> Choices => _abilityChoices;

    protected override void Awake()
    {
        _abilityChoices = RunData.Instance.AbilityData.GetRandomNewAbilities(OFFERS);
        Image[][] columns = { _slot1Images, _slot2Images, _slot3Images };
        for (int i = 0; i < _abilityChoices.Count && i < columns.Length; i++)
            FillColumn(columns[i], _abilityChoices[i].id);
    }

    // The popup manager switches a queued popup off as soon as it is made, which would end a roll begun
    // then: the columns roll once the popup is first on screen.
    protected override void Start() => StartCoroutine(Roll(ROLL_DOWN_Y, 1f, ScrollBack));

    public void ChooseAbility(int index)
    {
        if (_chosen || index < 0 || index >= _abilityChoices.Count) return;
        _chosen = true;
        AbilityId id = _abilityChoices[index].id;
        RunData.Instance.AbilityData.AddActiveAbility(id);
        abilityChosen?.Invoke((int)id);
        // The roller's popup closes with the pick, letting the next one in the queue show.
        GetComponentInParent<Popup>()?.Destroy();
    }

    private void FillColumn(Image[] cells, AbilityId id)
    {
        if (cells.Length == 0) return;
        int picture = Array.IndexOf(_abilityIds, id);
        if (picture >= 0 && picture < _abilitySprites.Length) cells[0].sprite = _abilitySprites[picture];
        for (int cell = 1; cell < cells.Length && _abilitySprites.Length > 0; cell++)
            cells[cell].sprite = _abilitySprites[Random.Range(0, _abilitySprites.Length)];
    }

    private IEnumerator Roll(float targetY, float speed, Action? done)
    {
        Vector3[] starts = _slotImageContainers.Select(c => c.transform.localPosition).ToArray();
        float t = 0f;
        while (t <= 1f)
        {
            t += Time.unscaledDeltaTime * speed;
            for (int i = 0; i < _slotImageContainers.Length; i++)
            {
                Vector3 target = starts[i] with { Y = targetY };
                _slotImageContainers[i].transform.localPosition = Vector3.Lerp(starts[i], target, MathF.Min(t, 1f));
            }
            if (t <= 1f) yield return null;
        }
        done?.Invoke();
    }

    private void ScrollBack()
    {
        StartCoroutine(Roll(0f, ROLL_BACK_SPEED, null));
        for (int i = 0; i < _abilityChoices.Count && i < _abilityNames.Length; i++)
            _abilityNames[i].text = _abilityChoices[i].bonusName;
        for (int i = 0; i < _abilityChoices.Count && i < _abilityEffects.Length; i++)
            _abilityEffects[i].text = EffectText(_abilityChoices[i]);
    }

    internal static string EffectText(AbilityScriptable ability)
    {
        int owned = RunData.Instance.AbilityData.abilityLevels.GetValueOrDefault(ability.id);
        if (ability.maxLevel <= 1) return ability.description;
        return $"{ability.description}\nLevel {owned + 1} of {ability.maxLevel}";
    }
}
