/*
 * Checks the parts that the rest of the game leans on: singletons, the message broker, object
 * pools and the game's speed. Most tests put components in the scene through Live and destroy
 * their nodes, then call GameLoop.Tick(0), a frame in which no time passes, so that the removal is
 * done before they look. The broker's subscribers write letters to a string, which records who was
 * called and in what order.
 */
namespace Velquar.Tests;

public sealed class CoreTests
{
    [Fact]
    public void A_second_singleton_removes_itself_and_leaves_the_first()
    {
        var first = Live(new ServicesController());
        var second = Live(new ServicesController());
        GameLoop.Tick(0);
        Assert.Same(first, ServicesController.instance);
        Assert.False(second.Exists());

        first.Node.Destroy();
        GameLoop.Tick(0);
        // Arguments are evaluated from left to right, so the new controller is live before
        // instance is read.
        Assert.Same(Live(new ServicesController()), ServicesController.instance);
    }

    [Fact]
    public void Messages_reach_the_newest_subscriber_first_and_skip_the_destroyed()
    {
        var heard = "";
        var owners = "ABC".ToDictionary(letter => letter, _ => Live(new Poolable()));
        foreach (var (letter, owner) in owners) MessageBroker<int>.Subscribe(_ => heard += letter, owner);

        MessageBroker<int>.Publish(1);
        owners['B'].Node.Destroy();
        GameLoop.Tick(0);
        MessageBroker<int>.Publish(2);
        MessageBroker.Clear();
        MessageBroker<int>.Publish(3);

        // B is missing from the second message because its owner is gone, and the third adds
        // nothing because Clear has let everyone go.
        Assert.Equal("CBA" + "CA", heard);
    }

    [Fact]
    public void Subscribing_or_unsubscribing_during_a_message_calls_no_one_twice_and_skips_no_one()
    {
        var heard = "";
        var (gone, stays) = (Live(new Poolable()), Live(new Poolable()));
        // These two are kept in variables because Unsubscribe must be given the same delegate that
        // was subscribed; a second lambda with the same body would not equal it.
        Action<int> late = _ => heard += "L", dropped = _ => heard += "D";
        // X and D subscribe before A and B, and the newest is called first. So when C, the first
        // to be called, adds one subscriber and drops another, A and B are still waiting for their
        // turn and must each be called once.
        MessageBroker<int>.Subscribe(_ => heard += "X", gone);
        MessageBroker<int>.Subscribe(dropped, stays);
        MessageBroker<int>.Subscribe(_ => heard += "A", stays);
        MessageBroker<int>.Subscribe(_ => heard += "B", stays);
        MessageBroker<int>.Subscribe(
            _ =>
            {
                heard += "C";
                MessageBroker<int>.Subscribe(late, stays);
                MessageBroker<int>.Unsubscribe(dropped);
            }, stays);
        gone.Node.Destroy();
        GameLoop.Tick(0);

        MessageBroker<int>.Publish(1);
        heard += "|";
        MessageBroker<int>.Publish(2);

        // The newcomer waits for the next message; the one let go hears no more.
        Assert.Equal("CBA|LCBA", heard);
    }

    [Fact]
    public void Subscribers_whose_owners_are_gone_are_let_go_even_when_no_message_comes()
    {
        for (var window = 0; window < 3; window++)
        {
            var owner = Live(new Poolable());
            MessageBroker<long>.Subscribe(_ => { }, owner);
            owner.Node.Destroy();
            GameLoop.Tick(0);
        }

        // The one left is the last: its owner went after the final Subscribe, while the earlier
        // two were let go without any Publish. Static state is separate for each type argument, so
        // subscribers to int messages do not count here.
        Assert.Equal(1, MessageBroker<long>.Count);
    }

    [Fact]
    public void A_pool_reuses_its_copies_but_never_one_that_was_destroyed()
    {
        var manager = Live(new PoolManager());
        var template = new Node("Shot").With(new Poolable { initialPoolCapacity = 1 });

        var copy = Poolable.TryGetPoolable(template);
        Poolable.TryPool(copy);
        Assert.False(copy.Active);
        Assert.Same(copy, Poolable.TryGetPoolable(template));

        Poolable.TryPool(copy);
        copy.Destroy();
        GameLoop.Tick(0);
        Assert.True(Poolable.TryGetPoolable(template).ActiveInTree);
        // This copy was made straight from the template and not by a pool, so the manager must
        // refuse it.
        Assert.False(manager.ReturnPoolable(template.Instantiate().Get<Poolable>()));

        // One that its user destroys while it is out is not kept, yet the pool still made it.
        var lost = Poolable.TryGetPoolable(template).Require<Poolable>();
        // The pool is read while the component still lives, because the checks below need it after
        // the node is destroyed.
        var pool = lost.pool!;
        lost.Node.Destroy();
        GameLoop.Tick(0);
        Assert.Equal(0, HeapCensus.From([pool]).Removed);
        pool.ReturnAll();
        Assert.True(pool.Contains(lost));
    }

    /// <summary>
    /// Choosing 0.2 twice returns the scale to 1. Slowing down leaves the step at 0.02 and the
    /// longest frame at 0.1, while a speed of 4 raises them to 0.05 and 0.4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f }, 0.2f, 0.02f, 0.1f)]
    [InlineData(new[] { 0.2f, 0.2f }, 1, 0.02f, 0.1f)]
    [InlineData(new[] { 4f }, 4, 0.05f, 0.4f)]
    public void A_speed_sets_the_clock_and_choosing_it_again_undoes_it(float[] choices, float scale, float step, float maxDelta)
    {
        var game = new GameController();
        foreach (var speed in choices) game.SetSpeed(speed);

        Assert.Equal(scale, Time.Scale);
        Assert.Equal(step, Time.FixedStep, 1e-6f);
        Assert.Equal(maxDelta, Time.MaxDelta, 1e-6f);
    }

    private static T Live<T>(T component) where T : Component => Scene.Add(new Node()).Add(component);
}
