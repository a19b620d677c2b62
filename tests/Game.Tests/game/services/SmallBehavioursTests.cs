using Quenthorn.Game.Ai;
using Quenthorn.Game.Services;

namespace Quenthorn.Game.Tests.Game.Services;

[Collection("Engine")]
public class SmallBehavioursTests
{
    [Fact]
    public void DoAfterTimeActsAtOnceForZeroAndAfterTheTimeOtherwise()
    {
        using var host = TestHost.Create();
        var done = new List<string>();
        var now = new GameObject("now").AddComponent<DoAfterTime>(d => d.Do = go => done.Add(go.name));
        var later = new GameObject("later").AddComponent<DoAfterTime>(d => d.Do = go => done.Add(go.name));

        now.SetTime(0f);
        Assert.Equal(new[] { "now" }, done);

        later.SetTime(0.5f);
        host.StepSeconds(0.4);
        Assert.Single(done);
        host.StepSeconds(0.2);
        Assert.Equal(new[] { "now", "later" }, done);
    }

    [Fact]
    public void HideAfterTimeHidesItsObjectAndCountsAgainWhenShown()
    {
        using var host = TestHost.Create();
        var go = new GameObject("label");
        go.AddComponent<HideAfterTime>(h => h._waitUntilHide = 1f);

        host.StepSeconds(0.9);
        Assert.True(go.activeSelf);
        host.StepSeconds(0.2);
        Assert.False(go.activeSelf);

        go.SetActive(true);
        host.StepSeconds(0.5);
        Assert.True(go.activeSelf);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]  // a showing effect switched off plays its off-look
    public void EnemyEffectsSwitchTheirObjects(bool onOff, bool onShown, bool offShown)
    {
        using var host = TestHost.Create();
        var on = new GameObject("frozen");
        var off = new GameObject("thaw");
        off.SetActive(false);
        var effects = new GameObject("enemy").AddComponent<EnemyEffects>(e => e._availableEffects.Add(
            new EnemyEffects.EffectObjects { _type = EnemyEffectType.Frozen, _OnEffect = on, _OffEffect = off }));

        effects.SetEffect(EnemyEffectType.Frozen, onOff);

        Assert.Equal((onShown, offShown), (on.activeSelf, off.activeSelf));
    }
}
