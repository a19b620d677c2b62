/*
 * Checks how designer records are registered, copied and looked up by type or by id. A registry
 * takes wrappers and configs, hands out one shared copy per record type and reports problems
 * through a callback, which the tests collect in a list. A record table builds its map from a
 * source delegate, and its copies, like the registry's, must be separate from the source records.
 */
using Quenthorn.Framework.Config;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Meta.Rewards;

namespace Quenthorn.Game.Tests.Framework.Config;

public class ConfigRegistryTests
{
    /// <summary>
    /// The test framework makes a new instance of this class for each test case, so the list starts
    /// empty every time.
    /// </summary>
    private readonly List<string> _errors = [];

    private ConfigRegistry NewRegistry(ScriptableRecord[] wrappers, ScriptableRecord[] configs)
    {
        var registry = new ConfigRegistry(_errors.Add);
        registry.Register(wrappers, configs);
        return registry;
    }

    [Fact]
    public void Instance_IsOneSharedCopy_AndTheDesignerRecordKeepsItsValues()
    {
        // Changes go to a nested item as well as to the list, because a copy that shared either
        // with the designer record would leak them back into it.
        var designer = new MenuWrapperScriptable { items = [new MenuWrapperItem { id = MenuIds.Shop, name = "Shop" }] };
        var registry = NewRegistry([designer], []);

        var first = registry.GetScriptableInstance<MenuWrapperScriptable>()!;
        first.items[0].name = "changed";
        first.items.Add(new MenuWrapperItem());

        Assert.Same(first, registry.GetScriptableInstance<MenuWrapperScriptable>());
        Assert.Equal("Shop", designer.items[0].name);
        Assert.Single(designer.items);
    }

    /// <summary>
    /// The type is tracked across both arrays. The second wrapper and the config each give one
    /// line, and the word in the line names the array the rejected record came from.
    /// </summary>
    [Fact]
    public void Duplicates_AreLoggedOnce_AndTheFirstRecordWins_WrappersBeforeConfigs()
    {
        var first = new MenuWrapperScriptable { UpgradeText = "first" };
        var registry = NewRegistry(
            [first, new MenuWrapperScriptable { UpgradeText = "second" }],
            [new MenuWrapperScriptable { UpgradeText = "third" }]);

        Assert.Equal("first", registry.GetScriptableInstance<MenuWrapperScriptable>()!.UpgradeText);
        Assert.Equal(
            [$"Duplicate Wrapper Scriptable of type <{typeof(MenuWrapperScriptable).FullName}> in GameWrapper",
             $"Duplicate Config Scriptable of type <{typeof(MenuWrapperScriptable).FullName}> in GameWrapper"],
            _errors);
    }

    [Fact]
    public void MissingType_LogsOnEveryRequest_AndReturnsNone()
    {
        var registry = NewRegistry([], []);
        Assert.Null(registry.GetScriptableInstance<TutorialConfigScriptable>());
        Assert.Null(registry.GetScriptableInstance<TutorialConfigScriptable>());
        Assert.Equal(2, _errors.Count);
        Assert.Equal($"GameWrapper.GetScriptableInstance: Scriptable of type <{typeof(TutorialConfigScriptable).FullName}> was not found", _errors[0]);
    }

    [Fact]
    public void RecordTable_CopiesInArrayOrder_KeepsTheFirstOfAnId_AndRetriesWhileEmpty()
    {
        RewardConfigScriptable[] source = [];
        // The delegate reads the captured variable on each call, so the array assigned below
        // reaches the same table. This works just because an empty result is not kept as the final
        // map.
        var table = new RecordTable<RewardIds, RewardConfigScriptable>(() => source, r => r.id);
        Assert.Empty(table.Map);

        source = [new() { id = RewardIds.MatchReward2, coins = 1 }, new() { id = RewardIds.MatchReward1 },
                  new() { id = RewardIds.MatchReward2, coins = 9 }];
        // Key order follows first appearance, not enum order, and the later MatchReward2 with 9
        // coins is dropped in favour of the one with 1.
        Assert.Equal([RewardIds.MatchReward2, RewardIds.MatchReward1], table.Map.Keys);
        Assert.Equal(1, table.Map[RewardIds.MatchReward2].coins);
        Assert.NotSame(source[0], table.Map[RewardIds.MatchReward2]);
        Assert.Same(table.Map[RewardIds.MatchReward1], table.Map[RewardIds.MatchReward1]);
    }

    [Fact]
    public void Clone_CopiesNestedArraysDeeply()
    {
        var item = new ItemConfigScriptable
        {
            levelInfos = [new ItemLevelInfo { statValues = [new StatValue { statId = ItemStatIds.ItemStat1, value = 4 }] }],
        };
        // The value sits two arrays deep, so a copy that shared levelInfos or statValues would
        // turn the 4 into 99. Levels count from 1: level 1 reads index 0, and level 2, which has
        // no entry, gives 0.
        var copy = (ItemConfigScriptable)item.Clone();
        copy.levelInfos![0].statValues[0].value = 99;
        Assert.Equal(4, item.GetStatForLevel(ItemStatIds.ItemStat1, 1));
        Assert.Equal(99, copy.GetStatForLevel(ItemStatIds.ItemStat1, 1));
        Assert.Equal(0, copy.GetStatForLevel(ItemStatIds.ItemStat1, 2));
    }
}
