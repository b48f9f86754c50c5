namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// Keeps the camera up by the hill once the rider has dropped off it with no track below him, and turns it down to watch him fall
/// away to the meadow, closing in on him as he goes so that he lies there plain to see. Followed all the way down, the view ended in the grass among the trees, and nothing in it said that he had
/// gone over the edge. A drop onto track below, from a cliff or a kicker, is followed as ever.
/// </summary>
public sealed class HillCoasterFallView : GameplayBehaviourBase
{
    public HillCoasterMainController MainController = null!;

    /// <summary>The rig that the camera follower moves after the rider; its height is held.</summary>
    public Transform FollowedTransform = null!;

    /// <summary>The camera itself, turned to watch and narrowed to close in.</summary>
    public Camera Camera = null!;

    /// <summary>Half the height of the picture, in units at the rider, once the camera has closed in on him.</summary>
    public float WatchHalfHeight = 7;

    /// <summary>Units below the last ground from which a drop with no track under it is a fall: twice as deep as a kicker's landing.</summary>
    public float FallDepth = 12;

    /// <summary>Units straight down within which track below the rider means he will land on it.</summary>
    public float TrackReach = 30;

    /// <summary>Degrees a second that it turns to keep the rider in the middle of the picture.</summary>
    public float TurnSpeed = 90;

    public LayerMask GroundMask = LayerMask.Everything;

    private Quaternion _rest;
    private float _restFieldOfView;
    private bool _hasRest;
    private float? _heldHeight;
    private float? _groundHeight;

    /// <summary>Whether the camera is holding its height and watching a fall.</summary>
    public bool IsWatching => _heldHeight.HasValue;

    public override void Setup()
    {
        Release();
        _groundHeight = null;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Release();
    }

    protected override void LateUpdate()
    {
        var rider = MainController.PlayerInstance;
        var target = MainController.FollowTargetController.Target;
        if (rider == null || target == null || target.IsDestroyed)
            return;

        // On the ground, the rider is followed as ever, and his height is where a drop is measured from.
        if (rider.IsGrounded && rider.CurrentPlayerState == HillCoasterPlayerController.PlayerState.Driving)
        {
            _groundHeight = target.Position.Y;
            if (_heldHeight.HasValue)
                Release();
            return;
        }

        if (_heldHeight is not { } held)
        {
            if (!IsFalling(target.Position))
                return;

            if (!_hasRest)
                (_rest, _restFieldOfView, _hasRest) = (Camera.Transform.LocalRotation, Camera.FieldOfView, true);
            _heldHeight = held = FollowedTransform.Position.Y;
        }

        FollowedTransform.Position = FollowedTransform.Position with { Y = MathF.Max(FollowedTransform.Position.Y, held) };
        var view = Camera.Transform;
        var look = target.Position - view.Position;
        if (look.LengthSquared() < 1e-4f)
            return;

        view.Rotation = Maths.RotateTowards(view.Rotation, Quaternion.LookRotation(look, Vector3.Up), TurnSpeed * Time.Delta);
        var closeIn = 2 * MathF.Atan(WatchHalfHeight / look.Length()) * (180 / MathF.PI);
        Camera.FieldOfView = Maths.MoveTowards(Camera.FieldOfView, MathF.Min(_restFieldOfView, closeIn), TurnSpeed * 0.5f * Time.Delta);
    }

    private bool IsFalling(Vector3 at) =>
        _groundHeight is { } ground && ground - at.Y >= FallDepth && !Physics.Raycast(at, Vector3.Down, TrackReach, GroundMask);

    private void Release()
    {
        _heldHeight = null;
        if (_hasRest)
        {
            Camera.Transform.LocalRotation = _rest;
            Camera.FieldOfView = _restFieldOfView;
        }
    }
}
