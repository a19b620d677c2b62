namespace Quenthorn.Meta.Economy;

// One stored number's change as the economy events report it, so no listener takes the numbers in the wrong order.
// Change is what the caller asked for, which is not always New - Old (a capped or refused change reports 0).
public readonly record struct ValueChange(int Old, int New, int Change);
