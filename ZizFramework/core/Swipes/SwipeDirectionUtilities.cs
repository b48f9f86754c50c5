using System.Collections.Immutable;

namespace ZizFramework.Core;

/// <summary>What a swipe means on a grid, on the ground and for something that flips over.</summary>
public static class SwipeDirectionUtilities
{
    public static readonly ImmutableArray<Vector2Int> SwipeDirectionToVector2IntArray = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];

    public static readonly ImmutableArray<Vector3> SwipeDirectionToVector3XZArray =
        [new(0, 0, 1), new(0, 0, -1), new(1, 0, 0), new(-1, 0, 0)];

    public static readonly ImmutableArray<Vector3> SwipeDirectionToRotationEuler =
        [new(180, 0, 0), new(-180, 0, 0), new(0, 0, -180), new(0, 0, 180)];

    public static Vector2Int ToVector2Int(this SwipeDirection s) => SwipeDirectionToVector2IntArray[(int)s];

    public static Vector3 ToVector3XZ(this SwipeDirection s) => SwipeDirectionToVector3XZArray[(int)s];

    /// <summary>A half turn, as Euler angles.</summary>
    public static Vector3 ToVector3RotationEuler(this SwipeDirection s) => SwipeDirectionToRotationEuler[(int)s];

    /// <summary>Expects lower case; any unknown word is right.</summary>
    public static SwipeDirection ToSwipeDirection(this string s) => s switch
    {
        "up" => SwipeDirection.Up,
        "down" => SwipeDirection.Down,
        "left" => SwipeDirection.Left,
        _ => SwipeDirection.Right,
    };
}
