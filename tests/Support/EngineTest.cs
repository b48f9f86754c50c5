using Xunit;

namespace ZizTesting;

/// <summary>Gives each test an engine of its own, and fails it if a fault was logged that it did not ask for.</summary>
public abstract class EngineTest(EngineOptions? options = null) : IDisposable
{
    protected Engine Engine { get; private set; } = new(options);

    public virtual void Dispose()
    {
        Engine.Dispose();
        AssertNoFaults();
    }

    protected static void AssertNear(float expected, float actual, float tolerance = 0.001f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, within {tolerance}, but found {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) => AssertNear(expected.XY0, actual.XY0, tolerance);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, within {tolerance}, but found {actual}.");

    /// <summary>Leaves the game and enters it again, as after a restart of the app, on another device if <paramref name="options"/> say so.</summary>
    protected void Restart(EngineOptions? options = null)
    {
        Engine.Dispose();
        AssertNoFaults();
        Engine = new(options ?? Engine.Options);
    }

    /// <summary>Puts the component on a new object of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    protected void Load(Action compose) => Engine.Load(compose);

    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.RunFrame();
    }

    /// <summary>Plays that much real time.</summary>
    protected void Seconds(float seconds) => Frames(Maths.RoundToInt(seconds / Engine.FrameSeconds));

    /// <summary>Plays frames until that many more physics steps have run.</summary>
    protected void Steps(int count = 1)
    {
        var last = Time.StepCount + count;
        PlayUntil(() => Time.StepCount >= last, seconds: 600);
    }

    protected void PlayUntil(Func<bool> condition, float seconds = 10)
    {
        for (var left = seconds; !condition(); left -= Engine.FrameSeconds)
        {
            Assert.True(left > 0, $"It did not happen within {seconds} s.");
            Engine.RunFrame();
        }
    }

    protected void Press(Vector2 at)
    {
        Engine.Feed.MovePointer(at);
        Engine.Feed.Press();
        Frames();
    }

    protected void MoveTo(Vector2 position, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            Engine.Feed.MovePointer(Maths.Lerp(from, position, (float)i / frames));
            Frames();
        }
    }

    /// <summary>
    /// Moves the pointer <paramref name="by"/> that far from where it is in even steps, each read for <paramref name="framesPerReading"/>
    /// frames: one a frame, or one for several frames, as a window that falls behind runs them, with or without a physics step in each.
    /// </summary>
    protected void MoveInReadings(Vector2 by, int readings, int framesPerReading)
    {
        var from = Input.PointerPosition;
        for (var i = 1; i <= readings; i++)
        {
            Engine.Feed.MovePointer(from + by * i / readings);
            Frames(framesPerReading);
        }
    }

    protected void Release()
    {
        Engine.Feed.Release();
        Frames();
    }

    protected void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    protected void PressKey(Key key)
    {
        Engine.Feed.Press(key);
        Frames();
        Engine.Feed.Release(key);
        Frames();
    }

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>The messages logged at that level so far.</summary>
    protected List<string> Logged(LogLevel level) => [.. Engine.Journal.Entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>The distinct faults so far, which then no longer fail the test.</summary>
    protected List<string> TakeFaults()
    {
        var faults = Engine.Journal.Faults.Select(fault => fault.Message).ToList();
        Engine.Journal.Clear();
        return faults;
    }

    private void AssertNoFaults() => Assert.True(Engine.Journal.FaultCount == 0, string.Join('\n', Engine.Journal.Faults));
}
