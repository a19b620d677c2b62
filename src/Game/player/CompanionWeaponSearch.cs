namespace Quenthorn.Game.Player;

// When the companion goes for a weapon pick-up, and which one.
public static class CompanionWeaponSearch
{
    public const int FEW_ROUNDS = 5;
    public const float REACH = 10f;

    // The level's weapon pick-ups; the weapon spawner points this at its list.
    public static IReadOnlyList<GameObject> SpawnedWeapons = Array.Empty<GameObject>();

    static CompanionWeaponSearch() => StaticReset.Register(() => SpawnedWeapons = Array.Empty<GameObject>());

    // Only while player 1 is well stocked (the pistol reads -1) and the companion runs low;
    // the nearest pick-up under the reach, the later one on a tie.
    public static GameObject? Choose(int playerOneAmmo, int companionAmmo, Vector3 companion, IReadOnlyList<GameObject> pickups)
    {
        if (playerOneAmmo <= FEW_ROUNDS || companionAmmo > FEW_ROUNDS) return null;
        GameObject? chosen = null;
        float best = 0f;
        foreach (GameObject pickup in pickups)
        {
            if (pickup == null) continue;
            float d = Vector3.Distance(pickup.transform.position, companion);
            if (d >= REACH || (chosen != null && d > best)) continue;
            chosen = pickup;
            best = d;
        }
        return chosen;
    }
}
