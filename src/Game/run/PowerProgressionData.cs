/*
 * Derives ability counts and power levels from the stage number alone, keeping no state.
 */
namespace Quenthorn.Game.Run;

public static class PowerProgressionData
{
    private const int MAX_ABILITIES = 6;
    private static readonly int[] EARLY_ENEMY_POWER_ADDITIONS = { 3, 4, 4, 4 };

    public static int GetNumberOfAbilities(int stage)
    {
        // Stages 1 and 2 give 0, stages 3 and 4 give 1, stage 5 gives 2, and from stage 13 on the
        // cap of 6 holds.
        float due = (stage - 2) * 0.5f;
        int rounded = (int)MathF.Round(due, MidpointRounding.AwayFromZero);
        return Math.Clamp(rounded, 0, MAX_ABILITIES);
    }

    public static int GetNumberOfAbilitiesInNextLevel(int stage) => GetNumberOfAbilities(stage + 1);

    public static int GetPlayerPowerLevel(int stage) => GetNumberOfAbilities(stage) * 8 + 3;

    public static int GetEnemyPowerLevelAddition(int stage) =>
        stage >= 1 && stage <= EARLY_ENEMY_POWER_ADDITIONS.Length
            ? EARLY_ENEMY_POWER_ADDITIONS[stage - 1]
            : stage;

    public static int GetEnemyPowerLevel(int stage)
    {
        // Sums the additions of the stages before this one: stage 5 gives 1 + 3 + 4 + 4 + 4 = 16
        // and stage 6 adds 5 more; at stage 1 or below it stays 1.
        int power = 1;
        for (int k = 1; k < stage; k++)
            power += GetEnemyPowerLevelAddition(k);
        return power;
    }
}
