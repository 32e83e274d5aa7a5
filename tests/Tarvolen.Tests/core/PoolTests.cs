/*
 * Checks how entity pools grow, reuse, return and destroy their entities, and how PoolManager
 * registers them by name. An entity counts as free when it is inactive, so the tests release one
 * with SetActive(false) and ask the pool again. Pools with a bad setup are expected to report an
 * error and hand out null instead of throwing. Destruction takes effect only after a Step.
 */
namespace Tarvolen.Tests;

public sealed class PoolTests : Harness
{
    private readonly Template coin = new("Coin", () => new Entity("").Add<AlphaGroup>().Entity);

    [Fact]
    public void APoolGrowsOnAMissReusesItsFirstFreeEntityAndKeepsItsCap()
    {
        var pool = new Pool(coin) { capSize = true, maxSize = 2 };
        Entity first = pool.GetPooledObject()!, second = pool.GetPooledObject()!;
        Assert.Equal(("Coin e0", "Coin e1"), (first.Name, second.Name));
        // Both entities are in use and the cap is 2, so the pool answers null and does not grow.
        Assert.Null(pool.GetPooledObject());

        // Released in reverse order on purpose: the pool must still pick the first entity it
        // created, not the one freed first or last.
        second.SetActive(false);
        first.SetActive(false);

        Assert.Same(first, coin.GetPool().GetPooledObject());
        Assert.True(first.IsActive);
    }

    [Fact]
    public void EntitiesAreToppedUpReturnedAndDestroyedTogether()
    {
        Transform container = new Entity("Container").Transform;
        var pool = new PoolGeneric<AlphaGroup>(coin, "Coins", container);
        // Detaching the entity lets the check on the container's children show that returning also
        // restores the parent.
        Entity used = pool.GetPooledComponent()!.Entity.SetParent(null);
        // The count is a total, not an addition: one entity exists, so this adds two, and the next
        // call with 1 adds none.
        pool.CreatePoolObjects(3);
        pool.CreatePoolObjects(1);

        PoolManager.ReturnToPool();
        Assert.Equal([false, false, false], container.Children.ToArray().Select(child => child.Entity.IsActive));

        pool.Destroy();
        Step();
        Assert.False(used.Exists());
        Assert.Null(PoolManager.GetPoolByName("Coins"));
        ExpectError("Not found pool with name: 'Coins'");
    }

    [Fact]
    public void APoolThatFailedHandsOutNothingAndLeavesItsNamesakeAlone()
    {
        var first = new Pool(coin);
        IPool[] failed = [new Pool(coin), new Pool(coin, ""), new Pool(null!, "Bare"), new PoolGeneric<Canvas>(coin, "Typed")];

        Assert.All(failed, pool => Assert.Null(pool.GetPooledObject()));
        // The failed pool shares the name Coin with a working one, so destroying it must not
        // unregister the other.
        failed[0].Destroy();

        Assert.Same(first, PoolManager.GetPoolByName("Coin"));
        Array.ForEach(["'Coin' already exists", "A unique name (ID)", "no attached prefab at pool: Bare", "no attached component (Canvas)"], ExpectError);
    }

    [Fact]
    public void AnEntityDestroyedFromOutsideIsReportedAndSkipped()
    {
        var pool = new Pool(coin);
        pool.GetPooledObject()!.Destroy();
        Step();

        pool.ReturnToPoolEverything(resetParent: true);

        // The destroyed e0 is passed over and a new entity is made, with the numbering going on at
        // e1.
        Assert.Equal("Coin e1", pool.GetPooledObject()!.Name);
        ExpectError("A pooled object (Coin) was destroyed externally");
    }

    [Fact]
    public void ASceneHolderOwnsItsPoolsForItsLifetime()
    {
        Entity holder = new Entity("Holder").Add(new PoolSceneHolder { pools = [new Pool { name = "Authored", prefab = coin }] }).Entity;
        Assert.True(PoolManager.HasPool("Authored"));

        holder.Destroy();
        Step();

        Assert.False(PoolManager.HasPool("Authored"));
    }

    [Fact]
    public void AMultiplePoolPicksByWeightAndAPrivatePoolGrowsPastItsFirstCount()
    {
        var plain = new Template("Plain", () => new Entity(""));
        var mixed = new PoolMultiple([new(plain, 1), new(plain, 0), new(coin, 3)], "Mixed");
        // Only the coin template has an AlphaGroup, so it marks which entry was picked. Weights 1,
        // 0 and 3 give coins 3/4 of 400 picks, about 300, and the range allows for chance.
        Assert.InRange(Enumerable.Range(0, 400).Count(_ => mixed.GetPooledObject()!.Get<AlphaGroup>() is not null), 270, 330);

        var own = new RuntimeGenericPool<AlphaGroup>(coin, 1, null);
        AlphaGroup first = own.GetComponent(), second = own.GetComponent();
        Assert.NotSame(first, second);
        // The first component is still active, so the second is the only free one and must come
        // back.
        second.Entity.SetActive(false);
        Assert.Same(second, own.GetComponent());
    }
}
