/*
 * Tells ContactDelivery.Send which callbacks a queued pair event becomes.
 */
namespace Quenthorn.Engine;

internal enum ContactEventKind : byte
{
    Enter,
    Stay,
    Exit,
}
