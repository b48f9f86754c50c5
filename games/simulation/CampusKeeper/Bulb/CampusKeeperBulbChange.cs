namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Changes a dead bulb in a ceiling lamp: swipes to the right over the lamp turn it down and out of its socket, a tap on a spare bulb
/// brings that one up, and swipes to the left turn it in until it sits as high as the old one did; then the lamp lights.
/// </summary>
public sealed class CampusKeeperBulbChange : CampusKeeperMissionBase
{
    public Transform Bulb = null!;

    public Transform EndPositionBulbHolder = null!;

    /// <summary>Degrees of turn a screen pixel of the pointer's travel.</summary>
    public float RotationMultiplier;

    /// <summary>Units of height a screen pixel of the pointer's travel.</summary>
    public float HeightCHangeMultiplier;

    /// <summary>How far below its start a bulb must come to be free of the socket.</summary>
    public float MaxHeightChange;

    public Material LightingGlass = null!;

    public Light PointLight = null!;

    public readonly WiredEvent OnBulbOut = new();
    public readonly WiredEvent OnBulbPicked = new();
    public readonly WiredEvent OnLit = new();

    public Transform _currentBulb = null!;
    public Vector3 _startPosition;
    public bool _isBulbPlugedIn;
    public bool _isGoingUp;
    public Vector3 _startScrewingPosition;
    public Vector3 _startScrewingRotation;
    public Vector2 _lastMousePos;
    public float _swipeDistance;
    public RayHit _rayHit;

    /// <summary>Whether the new bulb is in and lit.</summary>
    public bool IsLit { get; private set; }

    protected override void WhenEnabled()
    {
        _isBulbPlugedIn = true;
        _isGoingUp = false;
        _currentBulb = Bulb;
        _startPosition = Bulb.Position;
        StartRoutine(EnableInteraciton());
    }

    protected override void Update()
    {
        if (!_enableInteraction)
            return;

        if (Input.WasPressed())
            Pick();
        if (_enableInteraction && Input.IsHeld())
            Turn();
        if (Input.WasReleased())
            _swipeDistance = 0;
    }

    private void Pick()
    {
        _lastMousePos = Input.PointerPosition;
        if (!CastPointer(out _rayHit) || !HasTag(_rayHit, CampusKeeperCore.BulbTag) || _isBulbPlugedIn || _rayHit.Collider.Transform == _currentBulb)
            return;

        _currentBulb = _rayHit.Collider.Transform;
        _currentBulb.TweenPosition(_startScrewingPosition, 1);
        _currentBulb.TweenRotation(_startScrewingRotation, 1);
        StartRoutine(EnableInteraciton());
        _isBulbPlugedIn = true;
        _isGoingUp = true;
        OnBulbPicked.Raise();
    }

    private void Turn()
    {
        if (!CastPointer(out _rayHit))
            return;

        if (HasTag(_rayHit, CampusKeeperCore.PlayerTag))
        {
            var pointer = Input.PointerPosition;
            _swipeDistance = Vector2.Distance(pointer, _lastMousePos);
            var dx = pointer.X - _lastMousePos.X;
            var y = _currentBulb.Position.Y;
            var s = _startPosition.Y;
            if (!_isGoingUp)
                Unscrew(dx, y, s);
            else
                ScrewIn(dx, y, s);
        }

        _lastMousePos = Input.PointerPosition;
    }

    private void Unscrew(float dx, float y, float s)
    {
        if (dx > 0 && _isBulbPlugedIn)
        {
            if (y < s - MaxHeightChange)
            {
                _startScrewingPosition = _currentBulb.Position;
                _startScrewingRotation = _currentBulb.EulerAngles;
                _currentBulb.TweenPosition(EndPositionBulbHolder.Position, 1);
                _currentBulb.TweenRotation(Vector3.Zero, 1);
                _isBulbPlugedIn = false;
                StartRoutine(EnableInteraciton());
                OnBulbOut.Raise();
                return;
            }

            TurnOut();
            return;
        }

        if (y > s - MaxHeightChange && y < s)
            TurnIn();
    }

    private void ScrewIn(float dx, float y, float s)
    {
        if (dx <= 0)
        {
            if (y < s)
            {
                TurnIn();
                return;
            }

            _enableInteraction = false;
            StopRoutine(nameof(EnableInteraciton));
            var look = _currentBulb.GetInChildren<MeshRenderer>();
            if (look != null)
                look.SharedMaterial = LightingGlass;
            PointLight.Enabled = true;
            IsLit = true;
            OnLit.Raise();
            Finish();
            return;
        }

        if (y > s - MaxHeightChange && _isBulbPlugedIn)
            TurnOut();
    }

    private void TurnOut()
    {
        _currentBulb.LocalEulerAngles -= new Vector3(0, _swipeDistance * RotationMultiplier, 0);
        _currentBulb.LocalPosition -= new Vector3(0, _swipeDistance * HeightCHangeMultiplier, 0);
    }

    private void TurnIn()
    {
        _currentBulb.LocalEulerAngles += new Vector3(0, _swipeDistance * RotationMultiplier, 0);
        _currentBulb.LocalPosition += new Vector3(0, _swipeDistance * HeightCHangeMultiplier, 0);
    }
}
