namespace Quenthorn.Engine;

public static class NavMesh
{
    public const int AllAreas = -1;
}
