namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// A crash-test dummy that walks down the street with the camera, in an uneven rhythm and drifting between three lines. It goes
/// down in the armed way when it walks into a trap's zone, and stops at the finish, which loses the level.
/// </summary>
public sealed class HazardStroll_Dummy : Component, ITriggerEnter, ITriggerExit
{
    public const string FinishTag = "Finish";

    public HazardStroll_Ragdoll Ragdoll = null!;
    public HazardStroll_AnimationController AC = null!;

    /// <summary>Along world +z; the rhythm sets it to 2, 0 or -1.</summary>
    public float Speed;

    public Transform CameraHolder = null!;

    /// <summary>
    /// How much of the dummy's drift between the lines the camera takes with it: kept to the street's middle, it keeps the traps on
    /// both pavements in view while the dummy walks the far line.
    /// </summary>
    public float CameraSideShare;

    /// <summary>The visible body, which sinks through an open manhole.</summary>
    public Transform Body = null!;

    /// <summary>World x of the left line and of the right one; the middle line is at 0.</summary>
    public Vector2 MinMaxSide;

    public bool IsInTrap;
    public bool CanDieOnEnter;

    /// <summary>The death that the last tap armed: 0 falls, 1 is thrown, 2 and 4 burst, 3 is shocked and then bursts.</summary>
    public int TrapType;

    public HazardStroll_PiecesDoll Ragdoll2 = null!;
    public SceneObject? ElectroImage;

    /// <summary>The living face and the knocked-out one.</summary>
    public SceneObject[] FaceList = [];

    /// <summary>Raised where it goes down.</summary>
    public readonly EventVector3 OnDied = new();

    public readonly EventVector3 OnFinished = new();

    private bool _isWalking;
    private Transform? _myCamera;
    private SceneObject? _light;
    private Routine? _moveCRT1;
    private Routine? _moveCRT2;

    public bool IsWalking => _isWalking;

    public void Die()
    {
        _isWalking = false;
        Enabled = false;
        Ragdoll2.FullRagdoll();
    }

    public void ShowFace(bool dead)
    {
        if (FaceList.Length < 2)
            return;

        FaceList[0].SetActive(!dead);
        FaceList[1].SetActive(dead);
    }

    /// <summary>Multiplies the local angles of everything below <paramref name="obj"/>, each child before its own children.</summary>
    public static void SetRotations(Transform obj, float num)
    {
        foreach (var child in obj.Children)
        {
            child.LocalEulerAngles *= num;
            SetRotations(child, num);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        var zone = other.SceneObject;
        if (zone.Tag == FinishTag)
        {
            Finish();
            return;
        }

        if (zone.Tag != HazardStroll_Core.ObstacleTag)
            return;

        if (LetterOf(zone) == HazardStroll_Core.ExplosionLetter)
            IsInTrap = true;

        if (CanDieOnEnter && Enabled)
            DieIn(zone);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != HazardStroll_Core.ObstacleTag || !Enabled)
            return;

        IsInTrap = false;
        other.Enabled = false;
    }

    /// <summary>Goes down in the armed way in the zone it has walked into.</summary>
    public void DieIn(SceneObject zone)
    {
        var core = HazardStroll_Core.Instance;
        if (core != null)
            core.DeathSpot = Transform.Position;

        switch (TrapType)
        {
            case 0:
                Body.TweenPositionY(-4, 1).For(this);
                _isWalking = false;
                break;
            case 1:
                Ragdoll.Die();
                _isWalking = false;
                Throw(zone.Transform.Position + Vector3.Down);
                break;
            case 3:
                _isWalking = false;
                StartRoutine(ElectroDie());
                break;
            default:
                Ragdoll2.FullRagdoll();
                _isWalking = false;
                break;
        }

        CanDieOnEnter = false;
        OnDied.Raise(Transform.Position);
        if (core != null)
            core.LoseDummy();
        Enabled = false;
        ShowFace(dead: true);
    }

    /// <summary>Wobbles between the three lines, only ever to a neighbouring one.</summary>
    public IEnumerator<Wait> ChaniginTheLine()
    {
        var (last, current) = (1, 1);
        while (true)
        {
            yield return Wait.Seconds(Random.Range(1f, 2f));
            if (!_isWalking)
                continue;

            switch (current)
            {
                case 2:
                    if (last == 1)
                        Transform.TweenPositionX(MinMaxSide.Y, 1.5f).For(this);
                    last = 2;
                    current = Random.Range(1, 3);
                    break;
                case 1:
                    if (last is 0 or 2)
                        Transform.TweenPositionX(0, 1.5f).For(this);
                    last = 1;
                    current = Random.Range(0, 3);
                    break;
                default:
                    if (last == 1)
                        Transform.TweenPositionX(MinMaxSide.X, 1.5f).For(this);
                    last = 0;
                    current = Random.Range(0, 2);
                    break;
            }
        }
    }

    /// <summary>Walks on, and now and then pauses or steps back; the first move of all is a step back.</summary>
    public IEnumerator<Wait> ForWardBack()
    {
        var mode = 1;
        while (true)
        {
            yield return Wait.Seconds(Random.Range(1f, 2f));
            if (!_isWalking)
                continue;

            if (mode >= 2)
            {
                mode = Random.Range(0, 10);
                continue;
            }

            var (to, seconds) = mode == 1 ? (-1f, 0.6f) : (0f, 0.4f);
            TweenSpeed(to, seconds);
            yield return Wait.Seconds(Random.Range(1f, 2f));
            TweenSpeed(2, seconds);
            mode = Random.Range(0, 5);
        }
    }

    /// <summary>Stands shaking for twenty flickers of the light, then bursts.</summary>
    public IEnumerator<Wait> ElectroDie()
    {
        AC.MyAnimator.Play("Electrocution");
        _isWalking = false;
        for (var i = 0; i < 20; i++)
        {
            if (_light != null)
            {
                _light.SetActive(!_light.IsActive);
                if (ElectroImage != null)
                    ElectroImage.SetActive(!_light.IsActive);
            }

            yield return Wait.Seconds(0.03f);
        }

        if (_light != null)
            _light.SetActive(true);
        if (ElectroImage != null)
            ElectroImage.SetActive(false);
        Die();
    }

    protected override void Start()
    {
        var core = HazardStroll_Core.Instance;
        if (core != null)
        {
            _myCamera = core.Camera.Transform;
            _myCamera.Rotation = CameraHolder.Rotation;
            core.Player = this;
            _light = core.Light;
        }

        _isWalking = true;
        _moveCRT1 = StartRoutine(ChaniginTheLine());
        _moveCRT2 = StartRoutine(ForWardBack());
        IsInTrap = false;
    }

    protected override void Update()
    {
        if (!_isWalking)
            return;

        Transform.Position += new Vector3(0, 0, Speed * Time.Delta);
        AC.MyAnimator.SetFloat("Speed", Speed * 0.5f);
    }

    protected override void LateUpdate()
    {
        if (!_isWalking || _myCamera == null)
            return;

        CameraHolder.Position = CameraHolder.Position with { X = Transform.Position.X * CameraSideShare };
        _myCamera.Position = CameraHolder.Position;
    }

    private static char LetterOf(SceneObject zone) => zone.Name.Length > HazardStroll_Core.LetterIndex ? zone.Name[HazardStroll_Core.LetterIndex] : ' ';

    private void TweenSpeed(float to, float seconds) => Tween.Value(() => Speed, value => Speed = value, to, seconds).For(this);

    /// <summary>The hydrant's jet: a push from below the zone, hardest on the hips and the legs.</summary>
    private void Throw(Vector3 centre)
    {
        var bones = Ragdoll.RagdollRigidbodies;
        if (bones.Count > 0)
            bones[0].AddExplosionForce(1500, centre, 5);
        for (var i = 7; i < 11 && i < bones.Count; i++)
            bones[i].AddExplosionForce(1700, centre, 5);
    }

    private void Finish()
    {
        TweenSpeed(0, 0.4f);
        AC.Fall();
        StopRoutine(_moveCRT1);
        StopRoutine(_moveCRT2);
        _isWalking = false;
        OnFinished.Raise(Transform.Position);
        GameplayManager.Instance.GameOver("HazardStroll_lost_finish");
    }
}
