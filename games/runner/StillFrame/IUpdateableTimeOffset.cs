namespace ZizGames.Runner.StillFrame;

/// <summary>Something animated by a clock that can be shifted, so that copies along the track move out of step.</summary>
public interface IUpdateableTimeOffset
{
    void SetTimeOffset(float t);

    /// <summary>Shifts the clock so that the animation is where it would be when something at <paramref name="position"/>, moving along z at <paramref name="velocity"/>, arrives.</summary>
    void SetByPositionVelocity(Vector3 position, float velocity);
}
