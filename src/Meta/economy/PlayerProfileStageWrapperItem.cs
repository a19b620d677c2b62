/*
 * One stage's display row, matched by state in PlayerProfileWrapperScriptable.FindStage.
 */
namespace Quenthorn.Meta.Economy;

public sealed class PlayerProfileStageWrapperItem
{
    public string name = "";
    public int state;
    public string? iconAssetReference;
}
