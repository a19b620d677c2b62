/*
 * Checks small behaviours that each do one job: timed actions and hiding, enemy effect objects,
 * the radial gauge and the item icons. Each test creates its own host and the component under
 * test, filling its fields in the creation callback where it needs any. It then calls the
 * component or steps the clock, and reads the result from the objects or the material.
 */
using Quenthorn.Game.Ai;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Run;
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

        // Zero acts inside the call itself: the check below runs before any step.
        now.SetTime(0f);
        Assert.Equal(new[] { "now" }, done);

        later.SetTime(0.5f);
        // 0.4 s is short of the 0.5 s set, and the later 0.2 s goes past it.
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

        // Showing the object starts a fresh count: after 0.5 s of the new 1 s it is still visible,
        // where a count carried over would have hidden it.
        go.SetActive(true);
        host.StepSeconds(0.5);
        Assert.True(go.activeSelf);
    }

    /// <summary>
    /// On shows the on-object and keeps the off-object hidden; off swaps them.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]  // a showing effect switched off plays its off-look
    public void EnemyEffectsSwitchTheirObjects(bool onOff, bool onShown, bool offShown)
    {
        using var host = TestHost.Create();
        var on = new GameObject("frozen");
        var off = new GameObject("thaw");
        // Only the off-object starts hidden, so the effect counts as showing before the call. That
        // is what the second row needs.
        off.SetActive(false);
        var effects = new GameObject("enemy").AddComponent<EnemyEffects>(e => e._availableEffects.Add(
            new EnemyEffects.EffectObjects { _type = EnemyEffectType.Frozen, _OnEffect = on, _OffEffect = off }));

        effects.SetEffect(EnemyEffectType.Frozen, onOff);

        Assert.Equal((onShown, offShown), (on.activeSelf, off.activeSelf));
    }

    /// <summary>
    /// The empty arc is 360 × (1 − fill): 0.25 gives 270 and 1 gives 0. A fill below zero is taken
    /// as zero, so -1 gives 360.
    /// </summary>
    [Theory]
    [InlineData(0f, 360f)]
    [InlineData(-1f, 360f)]
    [InlineData(0.25f, 270f)]
    [InlineData(1f, 0f)]
    public void RadialGaugeShowsTheEmptyArc(float fill, float emptyArc)
    {
        using var host = TestHost.Create();
        GameObject gauge = Primitives.Create(PrimitiveType.Quad, "Gauge");
        RadialFillController controller = gauge.AddComponent<RadialFillController>();

        controller.UpdateCircle(fill);

        Assert.Equal(emptyArc, gauge.GetComponent<MeshRenderer>()!.material.GetFloat("_Arc2"), 3);
    }

    [Fact]
    public void ItemIconsTakeTheFirstEntryOfAType()
    {
        using var host = TestHost.Create();
        Sprite first = Sprite.FromPlaceholder("a", new SpritePlaceholder(Color.red, "A", 0f), Vector2.One);
        Sprite second = Sprite.FromPlaceholder("b", new SpritePlaceholder(Color.red, "B", 0f), Vector2.One);
        ItemContainer items = new GameObject("Items").AddComponent<ItemContainer>(c =>
        {
            // Two icons for one weapon type: the order of adding decides, and the first is
            // returned.
            c._weaponIcons.Add(new WeaponIcons { Type = WeaponType.Shotgun, Icon = first });
            c._weaponIcons.Add(new WeaponIcons { Type = WeaponType.Shotgun, Icon = second });
        });

        Assert.Same(first, items.GetIcon(WeaponType.Shotgun));
        // A type without an entry gives null, for weapons and power-ups alike.
        Assert.Null(items.GetIcon(WeaponType.Crossbow));
        Assert.Null(items.GetBigIcon(PowerUpType.Nuke));
    }
}
