/*
 * Checks two kinds of reuse: static per-type pools of PooledClassObject with the handles that
 * track them, and SimplePool, which builds items through a delegate. The private Pooled and Item
 * classes write down their callbacks, so a test can compare one recorded sequence. The typed pool
 * is static while the first test expects numbering from 1, so the tests lean on the TestHost that
 * is created and disposed around each of them.
 */
using Core.Pool;

namespace Core.Tests;

public sealed class ClassPoolTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_object_is_created_once_and_numbered_for_each_use()
    {
        Pooled first = ClassObjPool<Pooled>.Get();
        first.Release();
        ClassObjPool<Pooled>.NewSeq();

        Assert.Same(first, ClassObjPool<Pooled>.Get());
        // Creation and first use share number 1. NewSeq consumes 2, so the second use of the same
        // object is numbered 3, and no second create appears.
        Assert.Equal(["create 1", "use 1", "release 1", "use 3"], first.Calls);
    }

    [Fact]
    public void An_object_released_twice_is_handed_out_once_and_a_stranger_never()
    {
        Pooled pooled = ClassObjPool<Pooled>.Get();
        IObjPoolCtrl pool = pooled.holder!;
        pooled.Release();
        pooled.Release();
        // This call goes round the object's own Release and hands the pool something it already
        // holds. Were it stored again, the second Get below would return the same object.
        pool.Release(pooled);
        pool.Release(new PooledClassObject());

        Assert.Same(pooled, ClassObjPool<Pooled>.Get());
        Assert.NotSame(pooled, ClassObjPool<Pooled>.Get());
    }

    [Fact]
    public void A_handle_is_valid_for_one_use()
    {
        Pooled pooled = ClassObjPool<Pooled>.Get();
        var handle = new PoolObjHandle<Pooled>(pooled);
        Assert.True(handle);

        pooled.Release();
        Assert.False(handle);
        Assert.Null(new PoolObjHandle<Pooled>(pooled).handle);
        Assert.False(new PoolObjHandle<Pooled>(pooled));

        var next = new PoolObjHandle<Pooled>(ClassObjPool<Pooled>.Get());
        // next wraps the same object in its new use, so the old handle must be both invalid and
        // unequal until Validate brings it up to date.
        Assert.False(handle || handle == next);
        handle.Validate();
        Assert.True(handle && handle == next);
    }

    [Theory]
    [InlineData(true, 1, 3)]
    [InlineData(false, 0, 0)]
    public void A_simple_pool_keeps_an_item_once_and_disposes_it_once(bool debug, int errors, int counted)
    {
        var pool = new SimplePool<Item>(() => new Item(), 0, debug);
        Item first = pool.Spawn()!, second = pool.Spawn()!;
        pool.Recycle(first);
        pool.Recycle(second);
        pool.Recycle(first);
        pool.Recycle(null);
        // Last in, first out: second was recycled after first. The repeated first and the null
        // added nothing, so a third Spawn has to build a new item.
        Assert.Equal([second, first], new[] { pool.Spawn(), pool.Spawn() });
        Assert.NotSame(first, pool.Spawn());
        Assert.Equal((errors, counted), (_host.Errors.Count, pool.SpawnCount));

        pool.RecycleItem(first);
        pool.Clear();
        // The refused duplicate triggered no OnPreRecycle: the two recycle entries come from the
        // first Recycle and from RecycleItem, and Clear disposes the parked item.
        Assert.Equal(("recycle recycle dispose ", 0, 0), (first.Calls, pool.Count, pool.SpawnCount));
    }

    [Fact]
    public void A_simple_pool_reports_a_missing_creator_and_a_foreign_item()
    {
        var pool = new SimplePool<Item>(null, 0, false);
        Assert.Null(pool.Spawn());
        Assert.EndsWith("_creator is null", Assert.Single(_host.Errors));
        Assert.Throws<InvalidCastException>(() => pool.RecycleItem(new UI.UIEventArgs()));
    }

    private sealed class Pooled : PooledClassObject
    {
        public List<string> Calls { get; } = [];

        public override void OnCreate() => Calls.Add($"create {usingSeq}");

        public override void OnUse() => Calls.Add($"use {usingSeq}");

        public override void OnRelease() => Calls.Add($"release {usingSeq}");
    }

    private sealed class Item : IPoolItem
    {
        public string Calls { get; private set; } = "";

        public void OnPreRecycle() => Calls += "recycle ";

        public void Dispose() => Calls += "dispose ";
    }
}
