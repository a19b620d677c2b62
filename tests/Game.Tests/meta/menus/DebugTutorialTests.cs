/*
 * Checks two debug helpers: the buttons that move the tutorial stage and the one that builds an
 * example purchase entry. The stage test records the label's text after each press, with one host
 * step between so that the label can catch up.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Menus;
using Quenthorn.Shop.Purchases;

namespace Quenthorn.Game.Tests.Meta.Menus;

[Collection("Engine")]
public sealed class DebugTutorialTests
{
    [Fact]
    public void TheButtonsStepTheStageWithoutBounds_AndTheLabelNamesIt_OrShowsItsNumber()
    {
        using var world = MetaWorld.Start();
        var tutorial = new GameObject("Tutorial").AddComponent<DebugTutorial>();
        Text label = new GameObject("Stage").AddComponent<Text>();
        label.gameObject.AddComponent<DebugPrintTutorialStage>();
        var stages = new List<string>();

        tutorial.OnClickReset();
        world.Host.Step();
        stages.Add(label.text);
        tutorial.OnClickIncrease();
        world.Host.Step();
        stages.Add(label.text);
        tutorial.OnClickReset();
        // Reset returns to Step0, so one decrease gives None, which is -1, and the next gives -2.
        tutorial.OnClickDecrease();
        world.Host.Step();
        stages.Add(label.text);
        tutorial.OnClickDecrease();
        world.Host.Step();
        stages.Add(label.text);

        Assert.Equal(["Step0", "Step1", "None", "-2"], stages);
        // No name belongs to -2, so the label prints the number; the stage is stored as it is,
        // without clamping.
        Assert.Equal((TutorialStepIds)(-2), TutorialManager.Instance!.GetTutorialStage());
    }

    [Fact]
    public void TheExampleEntry_IsARewardedVideoOfferOfTenCoins()
    {
        using var world = MetaWorld.Start();
        var example = new GameObject("Example").AddComponent<DebugTestIAP>();

        example.OnClick();

        var entry = example.Example!;
        Assert.Equal(("rewardedcoins1", 0, 4, 1.0), (entry.iapId, entry.productType, entry.currencyId, entry.price));
        var payout = Assert.Single(entry.payouts!);
        Assert.Equal((0, "Coin", 10.0), (payout.payoutId, payout.subtype, payout.value));
    }
}
