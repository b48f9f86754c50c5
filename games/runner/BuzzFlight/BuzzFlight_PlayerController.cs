namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// The mosquito: flies forward by itself, slides sideways with the finger, and flaps each time the finger lets go. Spray and glass
/// cost blood, a deadly hazard kills, a victim stops the flight while it is drunk, and the finish wins.
/// </summary>
public sealed class BuzzFlight_PlayerController : Component, ITriggerEnter
{
    /// <summary>Hazards tell their kind by the letter at this index of their name.</summary>
    public const int KindIndex = 12;

    /// <summary>Seconds after the start before the finger steers.</summary>
    private const float ControlsDelay = 0.5f;

    public BuzzFlight_Movement Movement = null!;

    /// <summary>The camera's place relative to the mosquito.</summary>
    public Transform CameraHolder = null!;

    /// <summary>Forward flight on.</summary>
    public bool _canMove;

    /// <summary>A flap is due at the next fixed step.</summary>
    public bool _isPlayerJumping;

    public bool _isControlable;

    /// <summary>Pixels the pointer has moved sideways since the last fixed step, which moves by them.</summary>
    public float _sideMove;

    public Vector3 _mouseLastPos;

    /// <summary>Follows the finger from where it is first seen down.</summary>
    private readonly SideDragTracker _drag = new();

    public Transform _camera = null!;

    public BuzzFlight_PlayerHealth PlayerHealth = null!;

    public AudioSource? FlyingSFX, DrinkBloodSFX, DieBloodSFX;

    /// <summary>Text keys of the lost panel's reason: the blood ran out, or a deadly hazard was touched.</summary>
    public string DrainedReason = "", KilledReason = "";

    public bool IsControlable => _isControlable;

    public float SideMove => _sideMove;

    /// <summary>The kind letter of a hazard's name, or a blank where the name is too short to have one.</summary>
    public static char KindOf(string name) => name.Length > KindIndex ? name[KindIndex] : ' ';

    /// <summary>Drinking is over: the flight and the finger take up again.</summary>
    public void ResumePlayer()
    {
        _canMove = true;
        _isControlable = true;
        Movement.UnBrake();
    }

    public IEnumerator<Wait> TurnControlsOn()
    {
        yield return Wait.Seconds(ControlsDelay);
        _isControlable = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        switch (other.SceneObject.Tag)
        {
            case "Finish":
                GameplayManager.Instance.GameWon();
                _canMove = false;
                Movement.DragBrake();
                break;
            case "Enemy":
                HitHazard(other);
                break;
            case "Water":
                Drink(other);
                break;
        }
    }

    protected override void Start()
    {
        _camera = BuzzFlight_Core.Instance!.Camera;
        _camera.Rotation = CameraHolder.Rotation;
        StartRoutine(TurnControlsOn());
        _canMove = true;
        PlayerHealth.OnDrinkFinish.AddListener(ResumePlayer);
    }

    protected override void Update()
    {
        if (_isControlable)
        {
            // All the pixels moved since the last step, not only this frame's: a frame without a step would lose its move, and a
            // move just before the finger lets go is still flown.
            _drag.Follow(ref _mouseLastPos);
            _sideMove = _drag.Unspent;
            if (Input.WasReleased())
                _isPlayerJumping = true;
        }
        else
        {
            // A finger put down while the mosquito drinks is followed from where it is when the flight takes up again.
            _drag.Stop();
        }

        Movement.Flying();
    }

    protected override void LateUpdate()
    {
        var holder = CameraHolder.Position;
        _camera.Position = new Vector3(0, holder.Y, holder.Z);
    }

    protected override void FixedUpdate()
    {
        if (_canMove)
            Movement.MoveForward();
        if (_isPlayerJumping)
        {
            Movement.Jump();
            _isPlayerJumping = false;
        }
        else
            Movement.Settle();

        Movement.MoveOnSides(_sideMove);
        _drag.Spend();
        _sideMove = 0;
    }

    private void HitHazard(Collider hazard)
    {
        switch (KindOf(hazard.SceneObject.Name))
        {
            case 'S':
                if (!PlayerHealth.LostBlood(1))
                    Die(DrainedReason);
                break;
            case 'G':
                var alive = PlayerHealth.LostBlood(2);
                if (hazard.TryGetInParents(out BuzzFlight_GlassShatter? pane))
                    pane.PaneDrop(hazard.ClosestPoint(Transform.Position));
                if (!alive)
                    Die(DrainedReason);
                break;
            case 'E':
                Die(KilledReason);
                break;
        }
    }

    private void Drink(Collider victim)
    {
        _isControlable = false;
        _canMove = false;
        _sideMove = 0;
        _drag.Stop();
        Movement.DragBrake();
        if (victim.TryGetInParents(out BuzzFlight_Bleb? bleb))
            PlayerHealth.GainBlood(bleb.DrinkBlebsBlood());
        if (FlyingSFX != null)
            FlyingSFX.Stop();
        if (DrinkBloodSFX != null)
            DrinkBloodSFX.Play();
    }

    private void Die(string reason)
    {
        PlayerHealth.Death();
        _isControlable = false;
        _canMove = false;
        Movement.DragBrake();
        GameplayManager.Instance.GameOver(reason);
        SceneObject.SetActive(false);
        if (DieBloodSFX != null)
        {
            DieBloodSFX.Transform.SetParent(Transform.Parent);
            DieBloodSFX.Play();
        }
    }
}
