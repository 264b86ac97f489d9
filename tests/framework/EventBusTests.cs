/*
 * Pins down the order in which the event dispatcher calls its listeners, what a removal takes
 * away, and how long a component stays subscribed. Listeners append to a string or list, and the
 * assertions compare that record with the expected one after posting.
 */
namespace RepsAndRunway.Tests;

public class EventBusTests
{
    private const int Id = 1;

    [Fact]
    public void Buckets_run_in_order_and_each_is_read_when_its_turn_begins() => Sandbox.BareOnce(_ =>
    {
        var (bus, heard) = (EventDispatcher.Instance!, "");
        bus.RegisterListener(Id, _ => heard += "late ", DispatcherType.Late);
        // A bucket value of 3 is accepted, but the post does not reach this listener.
        bus.RegisterListener(Id, _ => heard += "nowhere ", (DispatcherType)3);
        bus.RegisterListener(Id, payload => heard += $"early:{payload} ", DispatcherType.Early);
        bus.RegisterListener(Id, _ =>
        {
            heard += "normal ";
            // The normal bucket was read before this listener joined it, so it misses this post.
            // The late bucket's turn is still to come, so the next one is heard.
            bus.RegisterListener(Id, _ => heard += "added-normal ");
            bus.RegisterListener(Id, _ => heard += "added-late", DispatcherType.Late);
        });

        bus.PostEvent(Id, 7);
        Assert.Equal("early:7 normal late added-late", heard);
    });

    [Fact]
    public void A_removal_takes_one_registration_from_each_bucket_and_a_throw_ends_the_post() => Sandbox.BareOnce(_ =>
    {
        var (bus, heard) = (EventDispatcher.Instance!, new List<object?>());
        foreach (var bucket in (DispatcherType[])[DispatcherType.Normal, DispatcherType.Normal, DispatcherType.Late])
            bus.RegisterListener(Id, heard.Add, bucket);
        // Each mention of heard.Add makes a new delegate, but delegates with the same target and
        // method are equal, so the removal finds its match. Two normal and one late registration
        // leave one normal.
        bus.RemoveListener(Id, heard.Add);
        bus.PostEvent(Id);
        Assert.Single(heard);

        bus.RegisterListener(Id, _ => throw new FormatException(), DispatcherType.Early);
        // The early listener throws before the normal one is reached, so the count stays at one.
        Assert.Throws<FormatException>(() => bus.PostEvent(Id));
        Assert.Single(heard);
    });

    [Fact]
    public void A_component_hears_exactly_while_it_is_active() => Sandbox.BareOnce(player =>
    {
        var ear = Scenes.Base.Add(new SceneObject()).Attach(new Ear());
        ear.PostEvent(EventID.OnChangHair, 1);
        ear.Owner.Active = false;
        ear.PostEvent(EventID.OnChangHair, 2);
        ear.Owner.Active = true;
        ear.PostEvent(EventID.OnChangHair, 3);
        ear.Owner.Destroy();
        player.Step();
        ear.PostEvent(EventID.OnChangHair, 4);
        Assert.Equal([1, 3], ear.Heard);
    });

    private sealed class Ear : Component
    {
        public List<int> Heard { get; } = [];

        /// <summary>
        /// Runs again on reactivation; a subscription left over from before would record 3 twice.
        /// </summary>
        protected override void OnActivate() => this.Listen<int>(EventID.OnChangHair, Heard.Add);
    }
}
