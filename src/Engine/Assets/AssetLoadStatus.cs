/*
 * Names the states of an asset load, with None as the default.
 */
namespace Quenthorn.Engine.Assets;

public enum AssetLoadStatus
{
    None,
    Succeeded,
    Failed,
}
