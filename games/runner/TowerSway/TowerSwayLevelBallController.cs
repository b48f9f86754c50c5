using System.Globalization;

namespace ZizGames.Runner.TowerSway;

/// <summary>
/// A ball that drops onto the tower: headed by a tower that is swinging forwards, it flies on ahead towards the basket and scores
/// there; struck any other way, it tumbles off to the side and scores nothing.
/// </summary>
public sealed class TowerSwayLevelBallController : Component, ICollisionEnter
{
    public Body _rigidbody = null!;
    public float _launchSpeed = 10;

    /// <summary>Shows what the ball is worth; the score it brings is 1.</summary>
    public RichLabel? _pointsText;

    public int[] _possiblePoints = [100, 150, 200];
    public PlayAudioEffect? _audioOnHit;

    private int _points;
    private bool _wasHit;
    private TowerSwayPlayerController? _player;

    public int Points => _points;

    public bool WasHit => _wasHit;

    /// <summary>Whether a tower headed it, so that it scores.</summary>
    public bool IsHeaded => _player != null;

    public void Drop(float dropSpeed) => _rigidbody.Velocity = Vector3.Down * dropSpeed;

    public void Score()
    {
        if (_player == null)
            return;

        TowerSwayScoring.AddAt(1, Transform.Position);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.TryGetInParents(out TowerSwayPlayerController? tower) && tower.IsBendingForwards)
        {
            if (_wasHit)
                return;

            _wasHit = true;
            _rigidbody.UseGravity = true;
            tower.RecordBallHit();
            if (_audioOnHit != null)
                _audioOnHit.Play();
            _player = tower;
            _rigidbody.Velocity = new Vector3(1, 1, 0).Normalized * _launchSpeed;
            return;
        }

        _rigidbody.UseGravity = true;
        _rigidbody.Locks = BodyLocks.None;
        _rigidbody.Velocity = new Vector3(0, 1, 1).Normalized * _launchSpeed * 0.5f;
    }

    protected override void WhenCreated()
    {
        _points = _possiblePoints[Random.Range(0, _possiblePoints.Length)];
        if (_pointsText != null)
            _pointsText.Text = _points.ToString(CultureInfo.InvariantCulture);
    }
}
