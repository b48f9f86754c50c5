/*
 * Draws a multiplier on creation, then falls and spins each frame until a body carrying a
 * TowerSwayPlayerController touches it. That contact adds to the score and sets _isPickedUp, which
 * ends the scripted motion and bars a second award. A new Body then carries the object away.
 */
using System.Globalization;

namespace ZizGames.Runner.TowerSway;

/// <summary>A spinning multiplier falling over the goal: caught by the tower, it multiplies the score by its value.</summary>
public sealed class TowerSwayMinigamePickup : Component, ICollisionEnter
{
    /// <summary>
    /// Needs at least one entry, since WhenCreated indexes it with a random draw; repeating a value
    /// makes it likelier.
    /// </summary>
    public int[] PossibleMultipliers = [2, 3];

    /// <summary>Units a second.</summary>
    public float DropSpeed = 5;

    public RichLabel? PointsGainedText;
    public Transform BallTransform = null!;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed = 180;

    public float _launchSpeed = 10;

    public readonly WiredEvent OnPickedUp = new();

    private Vector3 _rotationAxis;
    private int _selectedMultiplier;
    private bool _isPickedUp;

    public int SelectedMultiplier => _selectedMultiplier;

    public bool IsPickedUp => _isPickedUp;

    public void OnCollisionEnter(Collision collision)
    {
        if (_isPickedUp || collision.Body == null || !collision.Body.TryGet(out TowerSwayPlayerController? _))
            return;

        // Adds only the difference: at a score of 40, x3 adds 40 * 2 = 80, for 120.
        TowerSwayScoring.AddAt(ScoreManager.Instance.CurrentScore * (_selectedMultiplier - 1), Transform.Position);
        _isPickedUp = true;
        var body = SceneObject.Add(new Body());
        // Up and along +z at half _launchSpeed: 10 gives 5 units a second.
        body.Velocity = new Vector3(0, 1, 1).Normalized * _launchSpeed * 0.5f;
        OnPickedUp.Raise();
    }

    protected override void WhenCreated()
    {
        _rotationAxis = Random.OnUnitSphere;
        BallTransform.Up = _rotationAxis;
        _selectedMultiplier = PossibleMultipliers[Random.Range(0, PossibleMultipliers.Length)];
        if (PointsGainedText != null)
            PointsGainedText.Text = "x" + _selectedMultiplier.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (_isPickedUp)
            return;

        Transform.Position += Vector3.Down * DropSpeed * Time.Delta;
        BallTransform.Rotate(_rotationAxis, RotationSpeed * Time.Delta, Space.Self);
    }
}
