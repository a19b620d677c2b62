namespace Quenthorn.Engine;

public abstract class Object
{
}
