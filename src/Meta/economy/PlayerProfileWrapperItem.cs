/*
 * One profile entry's display row, matched by id in PlayerProfileWrapperScriptable.
 */
namespace Quenthorn.Meta.Economy;

public sealed class PlayerProfileWrapperItem
{
    public string name = "";
    public int state;
    public PlayerProfileId id = PlayerProfileId.None;
    public string? iconAssetReference;
}
