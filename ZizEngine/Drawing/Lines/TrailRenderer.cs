namespace ZizEngine.Drawing;

/// <summary>Draws the way that its transform has lately come. The start is at the transform, and the end is the oldest part.</summary>
[Priority(AfterFollowers)]
public sealed class TrailRenderer : StripRenderer
{
    private const int AfterFollowers = 10_000;

    /// <summary>Seconds until a part of the trail is gone.</summary>
    public float Lifetime = 0.5f;

    /// <summary>How far the transform moves between two marks.</summary>
    public float MinVertexDistance = 0.1f;

    /// <summary>Off, the trail has a gap, and what is already there fades as usual.</summary>
    public bool IsEmitting = true;

    /// <summary>Oldest first.</summary>
    [NotCloned]
    private readonly List<Mark> _marks = [];

    /// <summary>Whether the newest mark is still tied to the transform.</summary>
    [NotCloned]
    private bool _isAttached;

    public int PositionCount => _marks.Count;

    /// <summary>Index 0 is the oldest.</summary>
    public Vector3 GetPosition(int index) => _marks[index].Position;

    public void AddPosition(Vector3 position)
    {
        _marks.Add(new Mark(position, Time.Elapsed, StartsRun: !_isAttached));
        _isAttached = true;
    }

    /// <summary>Call it after a jump, or the trail is drawn across it.</summary>
    public void Clear()
    {
        _marks.Clear();
        _isAttached = false;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    protected override void LateUpdate()
    {
        DropOldMarks();
        var position = Transform.Position;
        if (!IsEmitting)
            _isAttached = false;
        else if (!_isAttached || Vector3.Distance(_marks[^1].Position, position) > MinVertexDistance)
            AddPosition(position);
    }

    private protected override void Trace(StripBuilder builder)
    {
        if (_isAttached)
            builder.Add(Transform.Position);

        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            builder.Add(_marks[i].Position);
            if (_marks[i].StartsRun)
                builder.Break();
        }
    }

    // The oldest mark creeps towards the next one instead of vanishing, so the tail shrinks evenly.
    private void DropOldMarks()
    {
        var cutoff = Time.Elapsed - Lifetime;
        var expired = 0;
        while (expired < _marks.Count && _marks[expired].Born < cutoff)
            expired++;

        if (expired > 0 && expired < _marks.Count && !_marks[expired].StartsRun)
        {
            var (old, next) = (_marks[expired - 1], _marks[expired]);
            var position = old.Position + (next.Position - old.Position) * ((cutoff - old.Born) / (next.Born - old.Born));
            _marks[--expired] = new Mark(position, cutoff, StartsRun: true);
        }

        _marks.RemoveRange(0, expired);
        _isAttached &= _marks.Count > 0;
    }

    private readonly record struct Mark(Vector3 Position, float Born, bool StartsRun);
}
