/*
 * An ability definition: a bonus that AbilityTable stores under its id.
 */
namespace Quenthorn.Game.Run;

public sealed class AbilityScriptable : BonusScriptable
{
    public AbilityId id = AbilityId.None;
    public float duration;
    public string description = "";
}
