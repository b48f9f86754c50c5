using ZizFramework.Geometry;

namespace ZizPlaytest.Pilots.Runner;

/// <summary>
/// Reads where things stand on a curved track as a player sees them on the ribbon: how far along it and how far to the right of its
/// middle, from the track's own shape, sampled about once a unit.
/// </summary>
public sealed class CurveTrackSight
{
    private readonly List<(Vector3 Point, Vector3 Right, Vector3 Forward, float S)> _samples = [];
    private BezierSegment3DMeshGenerator? _sampled;

    /// <summary>Samples the track anew when it is another than last time.</summary>
    public void Watch(BezierSegment3DMeshGenerator track)
    {
        if (_sampled == track)
            return;

        _sampled = track;
        _samples.Clear();
        var count = Math.Max(2, (int)track.TotalLength + 1);
        for (var i = 0; i < count; i++)
        {
            var t = i / (count - 1f);
            var point = track.GetPositionForwardNormalForT(t, out var normal, out var forward);
            _samples.Add((point, Vector3.Cross(normal, forward).Normalized, forward, t * track.TotalLength));
        }
    }

    /// <summary>How far along the track a point lies, and how far to the right of its middle.</summary>
    public (float S, float X) OnTrack(Vector3 at)
    {
        var nearest = _samples[0];
        var distance = float.MaxValue;
        foreach (var sample in _samples)
        {
            var d = Vector3.DistanceSquared(sample.Point, at);
            if (d < distance)
                (nearest, distance) = (sample, d);
        }

        var offset = at - nearest.Point;
        return (nearest.S + Vector3.Dot(offset, nearest.Forward), Vector3.Dot(offset, nearest.Right));
    }
}
