using Quenthorn.Framework.Popups;

namespace Quenthorn.Game.Run;

// The ability choice between stages: three offers drawn at random; one pick per roller.
public sealed class SlotRoller : ScriptBehaviour
{
    public static event Action<int>? abilityChosen;

    private List<AbilityScriptable> _abilityChoices = new();
    private bool _chosen;

    static SlotRoller() => StaticReset.Register(() => abilityChosen = null);

    public IReadOnlyList<AbilityScriptable> Choices => _abilityChoices;

    protected override void Awake() => _abilityChoices = RunData.Instance.AbilityData.GetRandomNewAbilities(3);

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
}
