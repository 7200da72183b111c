/*
 * Covers four kinds of pool: one template, several templates, pools chosen by id, and a list of
 * nodes that tells free from taken by their Active flag. The pools are attached to, or given, the
 * Owner node, so its children show how many copies were made.
 */
namespace Kolvarine.Game.Tests.App;

public sealed class PoolTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Bare(new() { KeepLog = true });
    readonly Node owner = SceneManager.Scene.Add(new Node { Name = "Owner" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_prefab_pool_hands_out_its_oldest_idle_copy()
    {
        PrefabPool<Card> pool = owner.Attach(new PrefabPool<Card>(() => new Card("ace")));
        (Card first, Card second) = (pool.Request(), pool.Request());
        Assert.True(first.ActiveInHierarchy);
        // Moved elsewhere on purpose: Return has to bring the card back under the pool's own node
        // and deactivate it.
        owner.Add(second);

        // The second card goes back first and is therefore handed out first.
        pool.Return(second);
        pool.Return(first);

        Assert.Equal(("Card_pool", false), (second.Parent!.Name, second.Active));
        Assert.Equal([second, first], new[] { pool.Request(), pool.Request() });
    }

    [Fact]
    public void Prewarming_happens_once_for_each_distinct_template()
    {
        Func<Card> ace = () => new Card("ace");
        // The same delegate given twice counts as one template, so two templates times 3 make 6
        // cards. The repeated Prewarm adds a log line and no cards.
        PrefabsPool<Card> pool = owner.Attach(new PrefabsPool<Card>([ace, ace, () => new Card("king")]));
        pool.SetParent(owner);

        pool.Prewarm(3);
        pool.Prewarm(3);

        Assert.Equal(6, owner.FindAll<Card>(includeInactive: true).Count());
        Assert.Single(game.LogLines, "Pool Owner has already been prewarmed.");
        Assert.Equal("ace", pool.Request(ace)!.Id);
        Assert.Null(pool.Request(() => new Card("joker")));
    }

    [Fact]
    public void Pools_by_id_take_a_copy_back_to_its_own_pool()
    {
        var pools = new IdComponentPools<Card>([() => new Card("ace"), () => new Card("king")], owner);
        Assert.Null(pools.Request("joker"));
        Assert.Empty(owner.Children);

        Card king = pools.Request("king")!;
        pools.Return(king);

        Assert.NotSame(king, pools.Request("ace"));
        Assert.Same(king, pools.Request("king"));
    }

    [Fact]
    public void An_object_pool_counts_active_copies_as_taken()
    {
        ObjectPool pool = owner.Attach(new ObjectPool(() => new Node()) { pooledAmount = 1, willGrow = false });
        pool.initPool();
        Node only = pool.GetPooledObject()!;
        // Asking does not reserve a node. Until the caller activates it, the next request gets the
        // same one.
        Assert.Same(only, pool.GetPooledObject());

        only.Active = true;
        Assert.Null(pool.GetPooledObject());

        // The one node is active, so growing adds a second child to the owner.
        pool.willGrow = true;
        Assert.Same(owner, pool.GetPooledObject()!.Parent);
        Assert.Equal(2, owner.Children.Count);
    }

    sealed class Card(string id) : Node, IIdComponent
    {
        public string Id => id;
    }
}
