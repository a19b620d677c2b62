/*
 * Names the ratio ScaleImageToFillCanvas scales by; AutoSelect takes the larger one.
 */
namespace Quenthorn.Framework.Common;

public enum FillType
{
    MatchWidth = 0,
    MatchHeight = 1,
    AutoSelect = 2,
}
