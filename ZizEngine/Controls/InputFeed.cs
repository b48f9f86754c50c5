namespace ZizEngine.Controls;

/// <summary>
/// Takes input from the window, a test or a pilot, and hands it to the game frame by frame. A button changes at most once a frame,
/// so a click within one frame is spread over two.
/// </summary>
public sealed class InputFeed
{
    private const int ButtonCount = 8;

    private readonly Queue<Happening> _queue = [];
    private InputEdges _ofFrame;
    private InputEdges _sinceStep;
    private bool _isInStep;
    private UInt128 _held;

    private enum Kind
    {
        Move,
        Press,
        Release,
        ReleaseAll,
        Scroll,
        Type,
    }

    internal Vector2 Position { get; private set; } = Screen.Center;
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal bool WasCanceled { get; private set; }
    internal UInt128 Held => _held;

    /// <summary>Some frames have no physics step, so a step sees all that happened since the step before.</summary>
    internal ref readonly InputEdges Edges => ref _isInStep ? ref _sinceStep : ref _ofFrame;

    /// <summary>To a position on the <see cref="Screen"/>.</summary>
    public void MovePointer(Vector2 position) => Enqueue(new(Kind.Move, Value: position));

    public void Press(int button = 0) => Enqueue(new(Kind.Press, Bit(button)));

    public void Release(int button = 0) => Enqueue(new(Kind.Release, Bit(button)));

    public void Press(Key key) => Enqueue(new(Kind.Press, Bit(key)));

    public void Release(Key key) => Enqueue(new(Kind.Release, Bit(key)));

    public void ReleaseAll() => Enqueue(new(Kind.ReleaseAll));

    /// <summary>In notches, positive away from the player.</summary>
    public void Scroll(float notches) => Enqueue(new(Kind.Scroll, Value: new(0, notches)));

    public void Type(string text) => Enqueue(new(Kind.Type, Text: text));

    private void Enqueue(Happening happening)
    {
        if (!Engine.Refuses("feed input"))
            _queue.Enqueue(happening);
    }

    /// <summary>See <see cref="Input.IsPointerForUIOnly"/>.</summary>
    internal bool IsPointerForUIOnly { get; set; }

    internal static UInt128 MouseButtons => (UInt128.One << ButtonCount) - 1;

    internal static UInt128 Bit(int button) => (uint)button < ButtonCount ? UInt128.One << button : UInt128.Zero;

    internal static UInt128 Bit(Key key) => key == Key.None ? UInt128.Zero : UInt128.One << ButtonCount + (int)key;

    internal void BeginFrame()
    {
        (_ofFrame, Wheel, Typed, WasCanceled) = (default, 0, "", false);
        while (_queue.TryPeek(out var next) && FitsInThisFrame(next))
            Apply(_queue.Dequeue());
        _sinceStep.Add(_ofFrame);
    }

    internal void BeginStep() => _isInStep = true;

    internal void EndStep() => (_isInStep, _sinceStep) = (false, default);

    private bool FitsInThisFrame(Happening next)
    {
        var changed = _ofFrame.Pressed | _ofFrame.Released;
        return next.Kind switch
        {
            // A press or release is seen where it happened, not where the pointer went afterwards.
            Kind.Move => (changed & Bit(0)) == 0,
            Kind.ReleaseAll => _ofFrame.Pressed == 0,
            _ => (changed & next.Bit) == 0,
        };
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                _ofFrame.Move += happening.Value - Position;
                Position = happening.Value;
                break;
            case Kind.Press:
                _ofFrame.Pressed |= happening.Bit & ~_held;
                _held |= happening.Bit;
                break;
            case Kind.Release:
                _ofFrame.Released |= happening.Bit & _held;
                _held &= ~happening.Bit;
                break;
            case Kind.ReleaseAll:
                _ofFrame.Released |= _held;
                (_held, WasCanceled) = (0, true);
                break;
            case Kind.Scroll:
                Wheel += happening.Value.Y;
                break;
            case Kind.Type:
                Typed += happening.Text;
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, UInt128 Bit = default, Vector2 Value = default, string? Text = null);
}
