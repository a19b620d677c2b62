/*
 * Drives particle systems through a test host that advances time in chosen steps, then reads the
 * live count or a single particle. Each test creates the host before any object, since the system
 * runs in the world the host steps. Time.timeScale is static state, and sharing one xUnit
 * collection keeps these tests from running in parallel with others that use it.
 */
namespace Quenthorn.Engine.Tests.Rendering;

[Collection("Engine")]
public sealed class ParticleSystemTests
{
    [Fact]
    public void EmittedParticles_LiveTheirLifetimeInLevelTime()
    {
        using var host = TestHost.Create();
        var system = Quiet(new GameObject("sparks"));
        system.main.startLifetime = 0.5f;
        system.Emit(3);
        host.StepSeconds(0.4);
        Assert.Equal(3, system.particleCount);
        Time.timeScale = 0.5f;
        // At half speed 0.15 s adds 0.075 s of level time, an age of 0.475 s; in real time they
        // would be 0.55 s old and gone.
        host.StepSeconds(0.15);
        Assert.Equal(3, system.particleCount);
        Time.timeScale = 1f;
        host.StepSeconds(0.1);
        Assert.Equal(0, system.particleCount);
    }

    [Fact]
    public void OneShotWithDisableAction_SwitchesItsObjectOffOnceTheLastParticleDies()
    {
        using var host = TestHost.Create();
        var go = new GameObject("flash");
        var system = go.AddComponent<ParticleSystem>(p =>
        {
            p.main.loop = false;
            p.main.duration = 0.1f;
            p.main.startLifetime = 0.3f;
            p.main.stopAction = ParticleSystemStopAction.Disable;
            p.emission.rateOverTime = 0f;
            p.emission.burstCount = 5;
        });
        Assert.Equal(5, system.particleCount);
        // After 0.25 s the 0.1 s duration is over, but the particles live to 0.3 s, so the object
        // must stay on.
        host.StepSeconds(0.25);
        Assert.True(go.activeSelf);
        Assert.False(system.isEmitting);
        host.StepSeconds(0.1);
        Assert.False(go.activeSelf);

        go.SetActive(true);
        Assert.True(system.isPlaying);
        Assert.Equal(5, system.particleCount);
    }

    [Fact]
    public void Emission_StopsAtTheRoomKept_AndMovesAlongForwardWithGravity()
    {
        using var host = TestHost.Create();
        var system = Quiet(new GameObject("shells"));
        system.main.maxParticles = 4;
        system.main.startSpeed = 2f;
        system.main.gravityModifier = 1f;
        system.main.simulationSpace = ParticleSystemSimulationSpace.World;
        system.shape.enabled = false;
        system.Emit(10);
        Assert.Equal(4, system.particleCount);
        host.Step();
        var p = system.Particles[0];
        Assert.True(p.Position.Z > 0f);
        Assert.True(p.Velocity.Y < 0f);
    }

    [Fact]
    public void SizeOverLifetime_ScalesTheStartSizeByCurveAndMultiplier()
    {
        using var host = TestHost.Create();
        var system = Quiet(new GameObject("shockwave"));
        system.main.startSize = 2f;
        system.main.startLifetime = 1f;
        system.sizeOverLifetime.enabled = true;
        system.sizeOverLifetime.size = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        system.sizeOverLifetime.sizeMultiplier = 3f;
        system.Emit(1);
        host.StepSeconds(0.5);
        // Halfway through its life the curve gives 0.5, so the size is 2 * 0.5 * 3 = 3.
        Assert.Equal(3f, system.SizeOf(system.Particles[0]), 1);
    }

    [Fact]
    public void LoopingSystem_EmitsAtItsRate_UntilStopped()
    {
        using var host = TestHost.Create();
        var system = new GameObject("smoke").AddComponent<ParticleSystem>(p =>
        {
            // Ten seconds of life outlast the test, so the count reflects emission alone: about 20
            // after one second.
            p.main.startLifetime = 10f;
            p.emission.rateOverTime = 20f;
        });
        host.StepSeconds(1.0);
        Assert.InRange(system.particleCount, 19, 21);
        system.Stop();
        host.StepSeconds(0.5);
        Assert.InRange(system.particleCount, 19, 21);
        Assert.True(system.isPlaying);
    }

    /// <summary>
    /// Set in the AddComponent callback, playOnAwake is off before the system could start by
    /// itself.
    /// </summary>
    private static ParticleSystem Quiet(GameObject go) => go.AddComponent<ParticleSystem>(p => p.main.playOnAwake = false);
}
