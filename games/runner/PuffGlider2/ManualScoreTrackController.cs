namespace ZizGames.Runner.PuffGlider2;

/// <summary>A row of score chunks along +z, one after the other from the first one's start.</summary>
public sealed class ManualScoreTrackController : Component
{
    /// <summary>In track order; there is at least one.</summary>
    public List<ManualScoreTrackChunk> TrackChunkTransformList = [];

    /// <summary>
    /// The value of the chunk under the position, by its distance along z from the first chunk's start: the first chunk's value at or
    /// before that start, and the last chunk's beyond the end of the row.
    /// </summary>
    public float GetScoreForPosition(Vector3 position)
    {
        var distance = position.Z - TrackChunkTransformList[0].StartTransform.Position.Z;
        foreach (var chunk in TrackChunkTransformList)
        {
            distance -= chunk.FinalSize;
            if (distance <= 0)
                return chunk.Value;
        }

        return TrackChunkTransformList[^1].Value;
    }

    /// <summary>How far <paramref name="a"/> lies from the line through <paramref name="b"/> and <paramref name="c"/>.</summary>
    public static float DistanceOfPointToLine(Vector3 a, Vector3 b, Vector3 c)
    {
        var along = (c - b).Normalized;
        var offset = a - b;
        return (offset - along * Vector3.Dot(offset, along)).Length();
    }

    /// <summary>How far from <paramref name="b"/>, along the line through <paramref name="b"/> and <paramref name="c"/>, the foot of the perpendicular from <paramref name="a"/> lies.</summary>
    public static float DistanceOfPointToLineStart(Vector3 a, Vector3 b, Vector3 c) => MathF.Abs(Vector3.Dot(a - b, (c - b).Normalized));
}
