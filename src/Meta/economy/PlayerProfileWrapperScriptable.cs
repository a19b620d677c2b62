/*
 * Looks up names and icon references for profile entries by id and for stages by number. The
 * TryGet methods share Find and FindStage, and report false with "" or null when no row matches.
 */
using Quenthorn.Framework.Config;

namespace Quenthorn.Meta.Economy;

public sealed class PlayerProfileWrapperScriptable : ScriptableRecord
{
    public PlayerProfileWrapperItem[] items = [];
    public PlayerProfileStageWrapperItem[] stages = [];

    public bool TryGetName(PlayerProfileId id, out string name)
    {
        PlayerProfileWrapperItem? item = Find(id);
        name = item?.name ?? "";
        return item != null;
    }

    /// <summary>
    /// True means only that the row exists; its reference may still be null.
    /// </summary>
    public bool TryGetIconAssetReference(PlayerProfileId id, out string? reference)
    {
        PlayerProfileWrapperItem? item = Find(id);
        reference = item?.iconAssetReference;
        return item != null;
    }

    public bool TryGetStageName(int stage, out string name)
    {
        PlayerProfileStageWrapperItem? row = FindStage(stage);
        name = row?.name ?? "";
        return row != null;
    }

    public bool TryGetStageAssetReference(int stage, out string? reference)
    {
        PlayerProfileStageWrapperItem? row = FindStage(stage);
        reference = row?.iconAssetReference;
        return row != null;
    }

    /// <summary>
    /// Matches the row's state, not its position in the array; with duplicates the first row wins.
    /// </summary>
    public PlayerProfileStageWrapperItem? FindStage(int stage) => stages.FirstOrDefault(row => row.state == stage);

    private PlayerProfileWrapperItem? Find(PlayerProfileId id) => items.FirstOrDefault(item => item.id == id);
}
