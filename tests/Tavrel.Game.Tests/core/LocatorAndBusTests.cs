/*
 * Checks the rules of the service locator, of the properties that remember a service, and of the
 * event bus. The test class holds one BareEngine, whose event aggregator is already registered,
 * and xUnit builds a new instance of the class for each test and disposes it afterwards.
 */
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.Properties;

namespace Tavrel.Tests.Core;

public sealed class LocatorAndBusTests : IDisposable
{
    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void The_first_registration_stays_and_is_found_only_under_its_own_type()
    {
        var first = engine.Events;

        // The type argument is the key. This second registration under the same key is ignored,
        // and asking by the concrete class finds nothing, whereas Find does return the instance
        // for its class.
        DependencyManager.AddInstance<IEventAggregator>(new EventAggregator());

        Assert.Same(first, DependencyManager.Get<IEventAggregator>());
        Assert.Null(DependencyManager.Get<EventAggregator>());
        Assert.Equal([first], DependencyManager.Find<EventAggregator>());
    }

    [Fact]
    public void A_property_keeps_its_service_until_that_is_removed_with_notice_or_destroyed()
    {
        var property = new DependencyProperty<CoroutineManager>();
        Assert.False(property.TryGet(out _));

        var first = DependencyManager.AddInstance(new Node().Spawn().Add<CoroutineManager>());
        Assert.Same(first, property.Value);
        // Removal by Type gives no notice, so the property goes on returning first although second
        // is now registered. Removing string concerns another service and changes nothing either.
        // Only destroying the node makes the property look again.
        DependencyManager.Remove(typeof(CoroutineManager));
        var second = DependencyManager.AddInstance(new Node().Spawn().Add<CoroutineManager>());
        DependencyManager.Remove<string>();
        Assert.Same(first, property.Value);

        first.Node.DestroyNow();
        Assert.Same(second, property.Value);
        DependencyManager.Remove<CoroutineManager>();
        Assert.False(property.TryGet(out _));
    }

    [Fact]
    public void A_static_property_does_not_carry_a_service_into_the_next_run()
    {
        var property = new EventAggregatorProperty();
        var old = property.Value;

        engine.Restart();

        Assert.NotSame(old, property.Value);
    }

    [Fact]
    public void Listeners_hear_an_event_once_in_order_and_changes_count_from_the_next_one()
    {
        var (bus, heard) = (engine.Events, "");
        bus.Subscribe<LoggedOutEvent>(First);
        bus.Subscribe<LoggedOutEvent>(Second);
        bus.Subscribe<LoggedOutEvent>(Second);
        bus.Subscribe<UserDataUpdatedEvent>(Second);

        bus.Invoke(new LoggedOutEvent());
        bus.Invoke(new LoggedOutEvent());
        bus.Invoke(new UserDataUpdatedEvent());

        Assert.Equal("12" + "23", heard);

        void First(EventArgs _)
        {
            // Runs while the event is being delivered. The listener added here is not called until
            // the next LoggedOutEvent, so the first delivery writes 12.
            heard += "1";
            bus.Unsubscribe<LoggedOutEvent>(First);
            bus.Subscribe<LoggedOutEvent>(_ => heard += "3");
        }

        void Second(EventArgs _) => heard += "2";
    }
}
