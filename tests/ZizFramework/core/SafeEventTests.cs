/*
 * Checks what SafeEvent does when its listeners change during a raise, after clearing and on a
 * cloned component, and how PriorityPropertyBool picks among values, by recording the calls and
 * warnings.
 */
namespace ZizFramework.Tests;

public sealed class SafeEventTests : EngineTest
{
    [Fact]
    public void A_raise_walks_the_listeners_it_began_with()
    {
        var heard = "";
        var e = new SafeEvent();
        void Late() => heard += "L";
        void Second() => heard += "2";
        void First()
        {
            heard += "1";
            e.RemoveListener(Second);
            e.AddListener(Late);
        }

        e.AddListener(First);
        e.AddListener(Second);
        e.Invoke();
        e.Invoke();

        // The first raise gives 12: Second is still called though First has just removed it, and
        // Late has to wait. The second gives 1L, and its repeated removal and addition change
        // nothing and log nothing.
        Assert.Equal("121L", heard);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void Duplicates_are_refused_even_after_clearing_and_only_one_argument_warns_of_strangers()
    {
        var calls = 0;
        Action<int> listener = _ => calls++;
        var one = new SafeEvent<int>();
        one.RemoveListener(listener);
        new SafeEvent<int, int>().RemoveListener((_, _) => { });
        one.AddListener(listener);
        one.ClearDelegate();
        one.AddListener(listener);
        one.Invoke(0);

        // Clearing stops the calls but the listener stays counted, so the second add is refused
        // and Invoke reaches nobody. The two-argument event logged nothing for its stranger.
        Assert.Equal((0, 1), (calls, one.GetListenerCount()));
        Assert.Equal(["Prevented removing non-existant listener.", "Prevented adding duplicate listener."], Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_clone_starts_without_listeners()
    {
        var original = new SceneObject("Lives").Add<LivesController>();
        original.OnLifeLost.AddListener(_ => { });

        Assert.True(Entity.Instantiate(original).OnLifeLost.IsEmpty());
    }

    [Fact]
    public void The_highest_priority_decides()
    {
        var heard = new List<bool>();
        var property = new PriorityPropertyBool();
        property.Subscribe(heard.Add);

        // Priority 5 is already taken, so the third add returns false.
        Assert.True(property.AddValue(5, true) && property.AddValue(2, false) && !property.AddValue(5, false));
        Assert.True(property.RemoveValue(2) && property.RemoveValue(5));
        // True at 5 outweighs false at 2; false is heard only once both are gone.
        Assert.Equal([true, true, false], heard);
    }
}
