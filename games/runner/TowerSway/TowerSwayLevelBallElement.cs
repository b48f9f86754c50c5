namespace ZizGames.Runner.TowerSway;

/// <summary>Holds a ball up over the track and lets it fall so that it meets the tower's head as the tower arrives under it.</summary>
public sealed class TowerSwayLevelBallElement : Component
{
    public TowerSwayLevelBallController _levelBall = null!;

    /// <summary>Units a second of the fall.</summary>
    public float _dropSpeed = 10;

    /// <summary>Drops the ball so that it is at <paramref name="targetHeight"/> after <paramref name="timeToPosition"/> seconds.</summary>
    public void Activate(float timeToPosition, float targetHeight)
    {
        var ball = _levelBall.Transform;
        var ahead = (ball.Position.Y - targetHeight) / _dropSpeed;
        if (ahead < 0)
        {
            ball.Position = ball.Position with { Y = _dropSpeed * timeToPosition + targetHeight };
            _levelBall.Drop(_dropSpeed);
            return;
        }

        StartRoutine(DropCRT(timeToPosition - ahead));
    }

    private IEnumerator<Wait> DropCRT(float delay)
    {
        yield return Wait.SecondsLeft(delay);
        _levelBall.Drop(_dropSpeed);
    }
}
