/*
 * Checks how ObjectPool grows, reuses copies and behaves without a template. A copy counts as free
 * when it is inactive, so tests fill a pool by acquiring copies and free them by returning or
 * deactivating them.
 */
using Quenthorn.Framework.Common;

namespace Quenthorn.Game.Tests.Framework.Common;

[Collection("Engine")]
public class ObjectPoolTests
{
    private static readonly ObjectTemplate _shot = new("Shot", _ => { });

    /// <summary>
    /// From 30 copies on, a tenth is added: 30 gives 33 and 100 gives 110. Below that two are
    /// added, so even an empty pool can grow.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(29, 31)]
    [InlineData(30, 33)]
    [InlineData(100, 110)]
    public void FullPool_Grows_ByTwoWhenSmall_ElseByATenth(int size, int grown)
    {
        using var host = TestHost.Create();
        var pool = new ObjectPool();
        pool.InitializePool(_shot, size, null);
        // Takes every copy, so the next request finds none inactive and forces growth.
        for (int i = 0; i < size; i++) pool.AcquireObject();

        GameObject extra = pool.AcquireObject()!;
        Assert.Equal(grown, pool.Count());
        Assert.True(extra.activeSelf);
    }

    [Fact]
    public void AnyInactiveCopy_IsHandedOutAgain_InListOrder()
    {
        using var host = TestHost.Create();
        var pool = new ObjectPool();
        pool.InitializePool(_shot, 3, null);
        GameObject first = pool.AcquireObject()!;
        GameObject second = pool.AcquireObject()!;
        // Deactivating a copy frees it just as ReturnObject does. The second is freed first, yet
        // the first is handed out first.
        second.SetActive(false);
        pool.ReturnObject(first);

        Assert.Same(first, pool.AcquireObject());
        Assert.Same(second, pool.AcquireObject());
        Assert.Equal(3, pool.Count());
        Assert.Equal("ObjectPool - Shot", first.transform.parent!.name);
    }

    [Fact]
    public void NoTemplate_LeavesThePoolUninitialised_WithoutAParent()
    {
        using var host = TestHost.Create();
        var pool = new ObjectPool();
        pool.InitializePool(null, 5, null);
        Assert.False(pool.Initialized);
        // No transform in the world means that no parent object was created either.
        Assert.Empty(Object.FindObjectsOfType<Transform>());
    }

    [Fact]
    public void NoTemplate_TakingOrGrowing_LogsALineInsteadOfThrowing()
    {
        using var host = TestHost.Create();
        var pool = new ObjectPool();

        Assert.Null(pool.AcquireObject());
        pool.AddObjectsToPool(3);

        Assert.Equal(0, pool.Count());
        // One error from taking and one from growing.
        Assert.Equal(2, host.Errors.Count(e => e.Message.Contains("has no template")));
    }
}
