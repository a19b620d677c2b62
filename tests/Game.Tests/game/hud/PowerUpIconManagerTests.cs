/*
 * Checks the power-up buttons of the HUD in a started stage: fill, sprites, whether they can be
 * tapped, and how the fill moves after a charge. There are two ways in. Charge writes the run
 * record without telling anyone, and the button has caught up after a second of steps, while
 * PlayerHelper.AddPowerUpScore announces a gain that restarts the fill animation. Tests of the
 * animation first let the button settle at a known fill and then announce the gain.
 */
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Hud;
using Quenthorn.Game.Player;
using Quenthorn.Game.Run;
using Quenthorn.Game.Stage;
using Quenthorn.Game.Tests.Game.Run;
using Quenthorn.Meta.Menus;

namespace Quenthorn.Game.Tests.Game.Hud;

// The power-up buttons over a real first stage, its own enemies gone; charges are set on the run record.
[Collection("Engine")]
public class PowerUpIconManagerTests
{
    /// <summary>
    /// The enemies are removed only once the stage has started, and half a second passes before a
    /// test sets its charges.
    /// </summary>
    private static TestHost StartStage(GameType type = GameType.P1)
    {
        TestHost host = RunFixture.StartFromGameSetup(() => RunFixture.ChoosePlayMode(type == GameType.P1));
        host.RunUntil(() => DungeonManager.InstanceExists && DungeonManager.Instance!.LevelState == LevelState.Started);
        AIController.KillEnemies();
        host.StepSeconds(0.5);
        return host;
    }

    private static PowerUpIconManager Buttons => Object.FindObjectOfType<PowerUpIconManager>()!;

    private static void Charge(RunData.PowerUpStatus status, PowerUpType type, int score, int cost)
    {
        status.Type = type;
        status.CurrentScore = score;
        status.ScoreToGain = cost;
    }

    /// <summary>
    /// A score above the cost still fills the button just once, and a cost of 0 counts as full,
    /// whatever the score, instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(250, 1000, 0.25f, false)]
    [InlineData(1000, 1000, 1f, true)]
    [InlineData(1500, 1000, 1f, true)]
    [InlineData(10, 0, 1f, true)]
    public void AButtonShowsItsChargeAndTurnsActiveWhenFull(int score, int cost, float fill, bool active)
    {
        using var host = StartStage();
        Charge(RunData.Instance.P1PowerUp!, PowerUpType.Immunity, score, cost);

        host.StepSeconds(1);

        PowerUpIconManager buttons = Buttons;
        PowerUpButton button = buttons._p1P1;
        Assert.Equal(fill, button._radialFill!.fillAmount, 3);
        Assert.Same(active ? buttons._radialFillActive : buttons._radialFillInactive, button._radialFill.sprite);
        Assert.Same(active ? buttons._backgroundActive : buttons._backgroundInactive, button._background!.sprite);
        Assert.Same(active ? buttons._itemContainer!.GetIcon(PowerUpType.Immunity) : buttons._itemContainer!.GetInactive(PowerUpType.Immunity),
            button._image!.sprite);
    }

    // A charge restarts the fill from where it stands: in a third of a second towards a part-full
    // target, a fifth towards a full one; smooth-stepped for one player, straight for two.
    [Theory]
    [InlineData(GameType.P1, 500, 5, 0.078125f)]
    [InlineData(GameType.P2, 500, 5, 0.125f)]
    [InlineData(GameType.P1, 500, 20, 0.5f)]
    [InlineData(GameType.P2, 1000, 6, 0.5f)]
    [InlineData(GameType.P1, 1000, 12, 1f)]
    public void ChargeFillsSmoothlyForOnePlayerAndLinearlyForTwo(GameType type, int score, int frames, float shown)
    {
        using var host = StartStage(type);
        PowerUpIconManager buttons = Buttons;
        // The two-player layout has its own button for the first player, but both layouts show the
        // same P1PowerUp record.
        PowerUpButton button = type == GameType.P1 ? buttons._p1P1 : buttons._p2P1;
        Charge(RunData.Instance.P1PowerUp!, PowerUpType.Nuke, 0, 1000);
        host.StepSeconds(1);
        Assert.Equal(0f, button._radialFill!.fillAmount);

        // The score is set one point short and the last point is announced, so the buttons hear a
        // single gain whose target is exactly score / 1000.
        RunData.Instance.P1PowerUp!.CurrentScore = score - 1;
        PlayerHelper.AddPowerUpScore(1);
        // Frames last a sixtieth of a second. Five of them are a quarter of the third of a second:
        // straight, that is 0.25 * 0.5 = 0.125; smooth-stepped, 0.25 becomes 0.15625 and the fill
        // 0.078125. Six frames are half of the fifth of a second, so a full target shows 0.5.
        host.Step(frames);

        Assert.Equal(shown, button._radialFill.fillAmount, 3);
    }

    // Before any charge the animation has no length: it runs as one of length 1, never a division by 0.
    [Fact]
    public void AFillWithoutAChargeYetRunsAsIfItLastedOne()
    {
        var fill = new PowerUpFill { targetFill = 0.5f };
        Assert.Equal(0f, fill.Shown(smooth: false));

        // The target is part-full, so the slow speed counts: 1/6 * 3 = 0.5 of the way, and half of
        // 0.5 is 0.25. The next full second goes far past the end, and the fill stays at its
        // target.
        fill.Advance(1f / 6f, slowSpeed: 3f, fastSpeed: 5f);
        Assert.Equal(0.25f, fill.Shown(smooth: false), 4);
        fill.Advance(1f, 3f, 5f);
        Assert.Equal(0.5f, fill.Shown(smooth: true), 4);
    }

    [Fact]
    public void ADeadPlayersButtonCannotBeTappedAndCompanionChargesDoNotShowForOnePlayer()
    {
        using var host = StartStage();
        PowerUpButton button = Buttons._p1P1;
        Charge(RunData.Instance.P1PowerUp!, PowerUpType.Nuke, 100, 1000);
        host.StepSeconds(1);
        Assert.True(button._button!.interactable);

        float shownFor = Buttons.FillP1.currentTime;
        // A charge for player 2 in a one-player stage must not restart player 1's animation, so
        // its time stands still and the fill stays at 100 / 1000.
        Buttons.PowerUpScoreAdded(2, 500);
        Assert.Equal(shownFor, Buttons.FillP1.currentTime);
        Assert.Equal(0.1f, button._radialFill!.fillAmount, 3);

        PlayerHelper.Player1!.gameObject.SetActive(false);
        // The button follows the player's state from frame to frame, so a step has to pass before
        // it is read.
        host.Step();
        Assert.False(button._button.interactable);
    }

    // The players' objects drop every power-up listener when a stage ends; the buttons bind again at the next.
    [Fact]
    public void TheButtonsHearChargesAgainAfterTheNextStageStarts()
    {
        using var host = StartStage();
        Object.Destroy(PlayerHelper.Player1!.gameObject);
        host.Step();
        Charge(RunData.Instance.P1PowerUp!, PowerUpType.Nuke, 0, 1000);

        LevelScript level = Object.FindObjectOfType<LevelScript>()!;
        // Starting the level again is what binds the buttons anew. The gain after it must restart
        // the fill at once, which is read without a step: length 1, time 0.
        level.StartGame();
        PlayerHelper.AddPowerUpScore(500);

        Assert.Equal(1f, Buttons.FillP1.duration);
        Assert.Equal(0f, Buttons.FillP1.currentTime);
    }
}
