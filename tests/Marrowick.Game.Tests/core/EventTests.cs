/*
 * Pins down when listeners are called: by the bus while its subscribers come and go during a
 * delivery, by a variable when it is set, and by an observable map when it is written. The tests
 * collect or count the calls and compare the full result, so a missing call fails as surely as a
 * doubled one.
 */
namespace Marrowick.Tests.CoreTests;

public sealed class EventTests
{
    // A script says what each subscriber does on hearing: +X subscribes X, -X unsubscribes X, ! throws.
    [Theory]
    [InlineData("A+D", "ABCD")]
    [InlineData("B-B", "ABC")]
    [InlineData("A-C", "AB")]
    [InlineData("A+D B-B", "ABCD")]
    [InlineData("B-A B-B", "ABC")]
    [InlineData("C-A C-B C+D", "ABCD")]
    [InlineData("B-B B!", "ABC")]
    public void A_delivery_follows_the_live_list_and_serves_nobody_twice(string script, string expected)
    {
        // Take "B-A B-B": A is heard, then B removes A and itself, and C, now first in the list
        // instead of third, must still be served. That gives ABC.
        var bus = new EventBus();
        var tokens = new Dictionary<char, SubscriptionToken>();
        var heard = "";

        void Join(char name) => tokens[name] = bus.Subscribe<EventGameStart>(_ =>
        {
            heard += name;
            foreach (var step in script.Split(' ').Where(step => step[0] == name))
            {
                // The error leaves B's handler, yet C is still expected, so one failing subscriber
                // must not end the delivery.
                if (step[1] == '!')
                    throw new InvalidOperationException();
                if (step[1] == '+')
                    Join(step[2]);
                else
                    bus.Unsubscribe(tokens[step[2]]);
            }
        });

        "ABC".ToList().ForEach(Join);
        // Subscribers are found by the type argument, so a message published as EventBase does not
        // reach those who joined for EventGameStart. If both were heard, "B-B" would give ABCAC.
        bus.Publish<EventBase>(new EventGameStart());
        bus.Publish(new EventGameStart());

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_variable_speaks_only_of_changes_and_until_its_handle_is_disposed()
    {
        var variable = new EventVariable<float>(5);
        List<IDisposable> handles = [];
        List<float> heard = [];
        variable.AddListener(handles, heard.Add, execute: true);

        // The first 5 equals the starting value and the second NaN counts as equal to the first,
        // although NaN == NaN is false, so both stay silent. The 5 that is heard comes from
        // execute.
        foreach (var value in new[] { 5, 7, float.NaN, float.NaN, 8 })
            variable.Value = value;

        handles.DisposeAll();
        variable.Value = 9;

        Assert.Equal([5, 7, float.NaN, 8], heard);
        // The write of 9 did take place after the disposal; only the listener was gone.
        Assert.Equal(8, variable.PreviousValue);
    }

    [Fact]
    public void An_equal_but_different_object_is_a_change()
    {
        var changes = 0;
        var variable = new EventVariable<LocalizationPair>(new("Key"), _ => changes++);

        // Writing back the same object is silent, while a new pair with the same key counts as a
        // change.
        variable.Value = variable.Value;
        variable.Value = new LocalizationPair("Key");

        Assert.Equal(1, changes);
    }

    [Fact]
    public void An_observable_map_keeps_its_order_and_announces_every_write()
    {
        var map = new ObservableDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        List<string> heard = [];
        map.Subscribe((key, value) => heard.Add($"{key}{value}"), execute: true);

        // Removing during the loop must not break it. A removed key is announced with the default
        // value, hence a0, and a missing key is not announced.
        foreach (var (key, _) in map)
            map.Remove(key == "a" ? key : "missing");

        // Once removed, the key comes back at the end, so the order becomes b, c, a. Writing 2
        // over 2 is announced too, unlike an equal write to a variable.
        map["a"] = 4;
        map["b"] = 2;

        Assert.Equal(["a1", "b2", "c3", "a0", "a4", "b2"], heard);
        Assert.Equal(["b", "c", "a"], map.Keys);
    }
}
