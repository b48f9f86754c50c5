namespace ZizGames.Runner.TwinStride;

/// <summary>
/// An obstacle that tours its waypoints, each leg eased by its curve and followed by a pause, round and round or back and forth,
/// from the moment it is enabled until it is disabled.
/// </summary>
public sealed class TwinStrideMovingObstacleController : Component
{
    public enum RepeatType
    {
        Loop = 0,
        PingPong = 1,
    }

    /// <summary>A leg of the tour: its seconds, the waypoint it ends at, and the seconds waited there.</summary>
    public sealed class MoveData
    {
        public float MoveDuration;
        public Transform Transform = null!;
        public float WaitDuration;
    }

    public Body _rigidbody = null!;

    /// <summary>Seconds that a leg without a valid duration takes.</summary>
    public float _defaultMoveDuration = 0.5f;

    public Curve _moveCurve = Curve.EaseInOut();
    public RepeatType _repeatType;
    public List<MoveData> _moveDataList = [];

    protected override void WhenEnabled() => StartRoutine(CRT());

    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    /// <summary>The index after <paramref name="index"/>, and the direction then; -1 where the tour has nowhere else to go.</summary>
    public static (int Next, bool Forward) NextIndex(int index, bool forward, int count, RepeatType repeat)
    {
        if (count < 2)
            return (count == 1 && repeat == RepeatType.Loop ? 0 : -1, forward);

        if (forward)
            return index + 1 < count ? (index + 1, true) : repeat == RepeatType.Loop ? (0, true) : (index - 1, false);

        return index > 0 ? (index - 1, false) : (1, true);
    }

    private IEnumerator<Wait> CRT()
    {
        // No waypoints, or a single one to go back and forth from: it goes there, if anywhere, and stays put.
        var (index, forward) = (0, true);
        while (index >= 0 && index < _moveDataList.Count)
        {
            var data = _moveDataList[index];
            var (start, startRotation) = (_rigidbody.Position, _rigidbody.Rotation);
            var (end, endRotation) = (data.Transform.Position, data.Transform.Rotation);
            var moves = !(end - start).IsNearZero;
            var turns = Quaternion.Angle(startRotation, endRotation) > 0.01f;
            if (data.MoveDuration <= 0)
            {
                Log.Error("Invalid move duration on move data at index " + index, this);
                data.MoveDuration = _defaultMoveDuration;
            }

            for (var t = 0f; t < data.MoveDuration; t += Time.Delta)
            {
                var f = Maths.Clamp01(_moveCurve.Evaluate(t / data.MoveDuration));
                if (moves)
                    _rigidbody.MovePosition(Maths.Lerp(start, end, f));
                if (turns)
                    _rigidbody.MoveRotation(Maths.Slerp(startRotation, endRotation, f));
                yield return Wait.Frame;
            }

            if (moves)
                _rigidbody.MovePosition(end);
            if (turns)
                _rigidbody.MoveRotation(endRotation);
            if (data.WaitDuration > 0)
                yield return Wait.Seconds(data.WaitDuration);

            var last = _moveDataList.Count == 1;
            (index, forward) = NextIndex(index, forward, _moveDataList.Count, _repeatType);
            // A lone waypoint of a loop is reached already: wait a frame a pass rather than spin in this one.
            if (last && index == 0 && data.WaitDuration <= 0)
                yield return Wait.Frame;
        }
    }
}
