/*
 * Loops from Start on if the list has entries, drawing a new wait before each round, the first
 * included, and a separate particle count for each system.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Makes its particle systems emit a random burst at random intervals of level time.</summary>
public sealed class ParticleRandomInterval : ScriptBehaviour
{
    public float minWaitTime = 1f;
    public float maxWaitTime = 2f;
    public int minParticles = 1;
    public int maxParticles = 10;
    public ParticleSystem[] ParticleSystems = [];

    protected override void Start()
    {
        if (ParticleSystems.Length > 0) StartCoroutine(EmitForEver());
    }

    private IEnumerator EmitForEver()
    {
        while (true)
        {
            yield return new WaitForSeconds(Random.Range(minWaitTime, maxWaitTime));
            // The + 1 lets maxParticles itself come up, as the integer range leaves out its upper
            // end.
            foreach (ParticleSystem particles in ParticleSystems)
                if (particles != null) particles.Emit(Random.Range(minParticles, maxParticles + 1));
        }
    }
}
