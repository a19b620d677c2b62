using Quenthorn.Game.Ai;
using Quenthorn.Game.Enemies;
using Quenthorn.Game.Player;
using Quenthorn.Scenes.Dungeon;

namespace Quenthorn.Game.Tests.Game.Enemies;

[Collection("Engine")]
public class EnemyAITests
{
    [Fact]
    public void ABatScansFindsChasesAndBitesThePlayer()
    {
        using var stage = new EnemyStage();
        EnemyAIBat bat = stage.Place<EnemyAIBat>(EnemyTemplates.Bat(0), EnemyStage.Cell(10, 10));
        stage.Put(stage.Player1, EnemyStage.Cell(15, 10));
        float before = stage.Player1.Damageable!.GetCurrentHealth();

        stage.Host.RunUntil(() => stage.Player1.Damageable!.GetCurrentHealth() < before, 600);

        Assert.True(stage.Player1.Damageable!.GetCurrentHealth() < before);
        Assert.Equal("AttackAndChase", bat._currentStateName);
        Assert.Empty(stage.Host.Errors);
    }
}
