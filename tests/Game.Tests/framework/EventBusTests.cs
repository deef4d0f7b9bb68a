/*
 * Pins down how FEvent stores, calls and drops its handlers, and checks one event of the game's
 * own EventManager. The tests register handlers that write to a list, broadcast, then compare that
 * list with the expected order of calls. Removal matches handlers by delegate equality, and a
 * broadcast works through the handlers that were present when it began. Handles returned by
 * Subscribe follow the same equality rule but take effect only once.
 */
using Housewarm.Game.framework;

namespace Housewarm.Game.Tests.framework;

public class EventBusTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this log starts empty without any
    /// clean-up.
    /// </summary>
    private readonly List<string> _calls = [];

    /// <summary>
    /// Each use of the name A builds a new delegate, yet all of them from one instance compare
    /// equal, which lets RemoveEventHandler(A) find an earlier entry.
    /// </summary>
    private void A() => _calls.Add("A");

    private void B() => _calls.Add("B");

    [Fact]
    public void Broadcast_without_subscribers_does_nothing()
    {
        var e = new FEvent<int>();
        e.BroadCastEvent(1);
        Assert.Equal(0, e.HandlerCount);
    }

    [Fact]
    public void Handlers_run_in_subscription_order_with_the_arguments()
    {
        var e = new FEvent<int, string>();
        e.AddEventHandler((n, s) => _calls.Add($"first {n} {s}"));
        // AddEventHandler and Subscribe are mixed on purpose: both feed the same ordered list, and
        // only Subscribe's handle is ignored here.
        e.Subscribe((n, s) => _calls.Add($"second {n} {s}"));

        e.BroadCastEvent(7, "x");

        Assert.Equal(["first 7 x", "second 7 x"], _calls);
    }

    [Fact]
    public void Seven_arguments_arrive_in_their_positions()
    {
        var e = new FEvent<int, int, int, int, int, int, int>();
        e.AddEventHandler((a, b, c, d, f, g, h) => _calls.Add($"{a}{b}{c}{d}{f}{g}{h}"));

        e.BroadCastEvent(1, 2, 3, 4, 5, 6, 7);

        Assert.Equal(["1234567"], _calls);
    }

    [Fact]
    public void A_handler_added_twice_runs_twice_and_one_removal_takes_out_both()
    {
        var e = new FEvent();
        e.AddEventHandler(A);
        e.AddEventHandler(A);
        e.AddEventHandler(B);

        e.BroadCastEvent();
        // The first broadcast logs A, A, B. This single call drops both A entries, so the second
        // broadcast adds just the last B.
        e.RemoveEventHandler(A);
        e.BroadCastEvent();

        Assert.Equal(["A", "A", "B", "B"], _calls);
    }

    [Fact]
    public void Handlers_are_equal_only_for_the_same_method_on_the_same_target()
    {
        // A second instance gives a delegate for the same method with a different target. Removing
        // it must leave this instance's A in place.
        var other = new EventBusTests();
        var e = new FEvent();
        e.AddEventHandler(A);
        e.AddEventHandler(other.A);

        e.RemoveEventHandler(other.A);
        e.BroadCastEvent();

        Assert.Equal(["A"], _calls);
        Assert.Empty(other._calls);
    }

    [Fact]
    public void Removing_a_handler_that_is_not_there_changes_nothing()
    {
        var e = new FEvent();
        e.AddEventHandler(A);
        e.RemoveEventHandler(B);
        e.BroadCastEvent();
        Assert.Equal(["A"], _calls);
    }

    [Fact]
    public void A_handler_that_removes_itself_runs_once_in_that_broadcast_and_not_in_the_next()
    {
        var e = new FEvent();
        // Assigned null first because the lambda below refers to the variable it is being stored
        // in.
        Action? self = null;
        self = () =>
        {
            _calls.Add("self");
            e.RemoveEventHandler(self!);
        };
        e.AddEventHandler(self);
        e.AddEventHandler(B);

        // The removal happens while this broadcast is running, and B must still get its turn. The
        // second broadcast then reaches B alone.
        e.BroadCastEvent();
        e.BroadCastEvent();

        Assert.Equal(["self", "B", "B"], _calls);
    }

    [Fact]
    public void A_handler_removed_by_an_earlier_one_still_runs_in_the_current_broadcast()
    {
        var e = new FEvent();
        // The first handler removes B before B's turn. B still logs once, because the running
        // broadcast keeps to its starting set, and is gone by the second.
        e.AddEventHandler(() => e.RemoveEventHandler(B));
        e.AddEventHandler(B);

        e.BroadCastEvent();
        e.BroadCastEvent();

        Assert.Equal(["B"], _calls);
    }

    [Fact]
    public void A_handler_subscribed_during_a_broadcast_first_runs_in_the_next_one()
    {
        var e = new FEvent();
        // Guards against subscribing B again in the second broadcast, which would leave an extra
        // entry behind.
        var subscribed = false;
        e.AddEventHandler(() =>
        {
            _calls.Add("outer");
            if (!subscribed)
            {
                subscribed = true;
                e.Subscribe(B);
            }
        });

        e.BroadCastEvent();
        Assert.Equal(["outer"], _calls);

        e.BroadCastEvent();
        Assert.Equal(["outer", "outer", "B"], _calls);
    }

    [Fact]
    public void A_nested_broadcast_runs_to_completion_before_the_outer_one_goes_on()
    {
        var outer = new FEvent<int>();
        var inner = new FEvent<int>();
        inner.AddEventHandler(n => _calls.Add($"inner {n}"));
        outer.AddEventHandler(n =>
        {
            _calls.Add($"outer-1 {n}");
            inner.BroadCastEvent(n + 1);
            if (n == 0)
            {
                // Re-enters the event that is still being broadcast. The n == 0 test stops the
                // recursion after one level: the call with 10 logs its whole sequence, and only
                // then does the outer pass reach "outer-2 0".
                outer.BroadCastEvent(10);
            }
        });
        outer.AddEventHandler(n => _calls.Add($"outer-2 {n}"));

        outer.BroadCastEvent(0);

        Assert.Equal(["outer-1 0", "inner 1", "outer-1 10", "inner 11", "outer-2 10", "outer-2 0"], _calls);
    }

    [Fact]
    public void A_failing_handler_stops_the_rest_and_the_failure_reaches_the_caller()
    {
        var e = new FEvent<string>();
        e.AddEventHandler(s => _calls.Add("before " + s));
        e.AddEventHandler(_ => throw new InvalidOperationException("boom"));
        e.AddEventHandler(s => _calls.Add("after " + s));

        var ex = Assert.Throws<InvalidOperationException>(() => e.BroadCastEvent("x"));

        Assert.Equal("boom", ex.Message);
        Assert.Equal(["before x"], _calls);
        // A throwing handler isn't dropped: all three entries remain for the next broadcast.
        Assert.Equal(3, e.HandlerCount);
    }

    [Fact]
    public void Releasing_a_handle_removes_every_equal_entry()
    {
        var e = new FEvent();
        var handle = e.Subscribe(A);
        e.AddEventHandler(A);

        // The handle came from the first A, but release goes by equality, so the entry added
        // without a handle disappears too.
        handle.Release();
        e.BroadCastEvent();

        Assert.Empty(_calls);
    }

    [Fact]
    public void Releasing_a_handle_twice_does_not_remove_a_later_subscription()
    {
        var e = new FEvent();
        var handle = e.Subscribe(A);
        handle.Release();
        e.AddEventHandler(A);

        // The handle is already spent. If it searched by equality again, it would take out the A
        // added after the first release.
        handle.Release();
        e.BroadCastEvent();

        Assert.Equal(["A"], _calls);
    }

    [Fact]
    public void Releasing_after_the_handler_was_removed_otherwise_has_no_effect()
    {
        var e = new FEvent<int>();
        // Kept in a variable so that the same delegate can be subscribed and later removed; a
        // second lambda with the same text would not be equal.
        Action<int> h = n => _calls.Add($"h{n}");
        var handle = e.Subscribe(h);
        e.AddEventHandler(_ => _calls.Add("other"));
        e.RemoveEventHandler(h);

        handle.Release();
        e.BroadCastEvent(1);

        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void The_game_events_carry_their_arguments()
    {
        // EventManager's events are shared by the whole run: add and remove our own handler only.
        var got = new List<(RoleCostumeType, int, int, bool, bool, bool)>();
        Action<RoleCostumeType, int, int, bool, bool, bool> h = (t, id, idx, have, wear, anim) => got.Add((t, id, idx, have, wear, anim));
        var handle = EventManager.OnTempChangeData.Subscribe(h);
        try
        {
            EventManager.OnTempChangeData.BroadCastEvent(RoleCostumeType.Hair, 105, 3, true, false, false);
        }
        finally
        {
            // Runs even if the broadcast throws, so the handler can't stay behind on the shared
            // event.
            handle.Release();
        }

        Assert.Equal([(RoleCostumeType.Hair, 105, 3, true, false, false)], got);
    }
}
