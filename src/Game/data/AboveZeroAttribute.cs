namespace Quenthorn.Game.Data;

// A tuning number that cannot be 0 (a hero without hit points, a gun without reach): a remote
// entry that gives 0 is refused as a negative number is.
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AboveZeroAttribute : Attribute
{
}
