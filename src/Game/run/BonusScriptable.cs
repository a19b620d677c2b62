/*
 * Describes a bonus with two parallel arrays: increasesPerStat[i] belongs to
 * affectedCharacterStats[i].
 */
namespace Quenthorn.Game.Run;

public class BonusScriptable
{
    public string bonusName = "";
    public CharacterStatNames[] affectedCharacterStats = Array.Empty<CharacterStatNames>();
    public float[] increasesPerStat = Array.Empty<float>();
    public int maxLevel = 1;
}
