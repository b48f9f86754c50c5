namespace ZizPlaytest.Playing;

/// <summary>A pilot's keys. A strike is seen as a press in one frame and a release in the next.</summary>
public sealed class Keyboard
{
    private readonly Queue<(Key Key, bool IsDown)> _pending = [];

    public void Press(Key key) => _pending.Enqueue((key, true));

    public void Release(Key key) => _pending.Enqueue((key, false));

    public void Strike(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Feed(InputFeed feed)
    {
        while (_pending.TryDequeue(out var next))
        {
            if (next.IsDown)
                feed.Press(next.Key);
            else
                feed.Release(next.Key);
        }
    }
}
