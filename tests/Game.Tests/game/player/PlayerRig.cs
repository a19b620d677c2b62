/*
 * Builds player objects for tests without a full stage. Human and Companion both take a Body with
 * health, helper, buffs and a FakeLoadout, add their own kind of movement, and let Finish put the
 * PlayerController on last, so that its sibling components exist by then. Keys supplies the input
 * for a human, matched by input id, while FakeEnemies and Enemy supply something to aim at.
 */
using Quenthorn.Framework.Input;
using Quenthorn.Framework.Movement;
using Quenthorn.Game.Player;
using Quenthorn.Game.Weapons;

namespace Quenthorn.Game.Tests.Game.Player;

// A player object as the stage builds it, with a stand-in for the weapon half and the enemy lists.
internal static class PlayerRig
{
    /// <summary>
    /// Plays both the loadout and its gun: EquippedGun returns the object itself, so a test steers
    /// range, firing and rounds through the fields. GetAmmoCount and GetCurrentAmmoCount read
    /// separate fields, and a test that needs them to agree must set both.
    /// </summary>
    public sealed class FakeLoadout : ScriptBehaviour, IPlayerLoadout, IPlayerGun
    {
        public float Range = 8f;
        public bool Firing;
        public int Ammo = 0;
        public int CarriedAmmo = -1;

        public IPlayerGun? EquippedGun => this;

        public int GetCurrentAmmoCount() => CarriedAmmo;

        public float GetRange() => Range;

        public bool IsFiring() => Firing;

        public int GetAmmoCount() => Ammo;
    }

    public sealed class FakeEnemies : INearestEnemies
    {
        public GameObject? Closest;

        /// <summary>
        /// Knows one enemy for every player id; any offset but 0 gives null, as if there were no
        /// second nearest.
        /// </summary>
        public GameObject? GetClosestEnemy(int playerId, int offset) => offset == 0 ? Closest : null;
    }

    public static PlayerController Human(string inputId, Vector3 position, Action<PlayerController>? configure = null)
    {
        GameObject go = Body("P-" + inputId, position);
        go.AddComponent<Translate3D>(m => m._walkSpeed = 6f);
        // The caller's settings run after the input id is set and can therefore override it.
        return Finish(go, c => { c._inputID = inputId; configure?.Invoke(c); });
    }

    public static PlayerController Companion(Vector3 position)
    {
        GameObject go = Body("Companion", position);
        go.AddComponent<Follow3D>(m => m._moveSpeed = 5f);
        return Finish(go, c => c._useCoopAI = true);
    }

    /// <summary>
    /// The input id must equal the one given to Human. The manager is created only when none
    /// exists, so the key sets of two players share it.
    /// </summary>
    public static KeyboardInput Keys(string inputId, Key left, Key right, Key up, Key down)
    {
        if (!InputManager.InstanceExists) new GameObject("Input").AddComponent<InputManager>();
        return new GameObject("Keys " + inputId).AddComponent<KeyboardInput>(k =>
        {
            k._inputSourceId = inputId;
            (k._left, k._right, k._up, k._down) = (left, right, up, down);
        });
    }

    public static GameObject Enemy(Vector3 position)
    {
        var enemy = new GameObject("enemy");
        enemy.transform.position = position;
        return enemy;
    }

    private static GameObject Body(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<PlayerHealth>(h => { h._enableDamageFlash = false; h._startingHealth = 100f; });
        go.AddComponent<PlayerHelper>();
        go.AddComponent<BuffController>();
        go.AddComponent<FakeLoadout>();
        return go;
    }

    private static PlayerController Finish(GameObject go, Action<PlayerController> configure)
    {
        PlayerController controller = go.AddComponent<PlayerController>(c =>
        {
            c._topAnimator = go.AddComponent<Animator>();
            c._bottomAnimator = Animator();
            // Runs after the animators are assigned, so a caller can replace them.
            configure(c);
        });
        return controller;

        Animator Animator()
        {
            var legs = new GameObject(go.name + " legs");
            // With false the legs keep their local zero and so stand at the player's position;
            // with true they would stay at the world's origin.
            legs.transform.SetParent(go.transform, false);
            return legs.AddComponent<Animator>();
        }
    }
}
