using System.Globalization;

namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// One street: dummies walk it one after another, and a tap on a trap arms the death it shows for the walking dummy. The last dummy
/// down wins the level; the game over comes from a dummy that reaches the finish.
/// </summary>
public sealed class HazardStroll_Core : GameplayBehaviourBaseUpdateable
{
    /// <summary>The tap letter of the explosion, which kills on the spot rather than arming anything.</summary>
    public const char ExplosionLetter = 'E';

    /// <summary>Where in an obstacle's name its letter stands.</summary>
    public const int LetterIndex = 15;

    public const string ObstacleTag = "Obstacle";

    private static readonly SceneLocal<HazardStroll_Core?> First = new();

    public Camera Camera = null!;
    public HazardStroll_Dummy? Player;
    public SceneObject PlayerTemplate = null!;
    public RichLabel DummyNr = null!;
    public SceneObject Light = null!;
    public int BarellExplosionForce;

    /// <summary>
    /// What a tap's ray can hit. The walking dummy is left out of it by the scene: seen from behind, he stands in front of the trap he
    /// walks past, and his body took the tap meant for it, so that nothing went off.
    /// </summary>
    public LayerMask TapMask = LayerMask.Queryable;

    /// <summary>Raised with the trap after each tap that set one off.</summary>
    public readonly WiredEvent<HazardStroll_TrapAbstract> OnTrapTapped = new();

    private readonly LevelTemplateStage _stage = new();
    private bool _isIngame;
    private List<HazardStroll_TrapAbstract> _trapList = [];
    private int _trapNr;
    private Routine? _startCRT;
    private Routine? _spawnCRT;

    /// <summary>The first core that started.</summary>
    public static HazardStroll_Core? Instance
    {
        get => First.Value;
        private set => First.Value = value;
    }

    /// <summary>Dummies left, the walking one included.</summary>
    public int RespawnNum { get; set; }

    /// <summary>Where the last dummy died.</summary>
    public Vector3 DeathSpot { get; set; }

    public bool IsIngame => _isIngame;

    public int TrapNr => _trapNr;

    public IReadOnlyList<HazardStroll_TrapAbstract> Traps => _trapList;

    /// <summary>Whether the walking dummies are past <paramref name="trap"/>, which can then catch none of them.</summary>
    public bool IsPast(HazardStroll_TrapAbstract trap)
    {
        var index = _trapList.IndexOf(trap);
        return index >= 0 && index < _trapNr;
    }

    public SceneObject? LevelInstance => _stage.Instance;

    public override void Setup()
    {
        base.Setup();
        var street = _stage.Spawn(this, "HazardStroll");
        if (street == null)
            return;

        var data = street.Require<HazardStroll_LvlData>();
        if (data.TrapList.Count == 0)
        {
            Log.Error("A HazardStroll street needs at least one trap.", this);
            return;
        }

        RespawnNum = data.DummiesRespawnNumber;
        _trapList = data.TrapList;
        _startCRT = StartRoutine(StartLvl());
        DummyNr.SceneObject.SetActive(true);
        ShowCount();
        _trapNr = 0;
        for (var i = 0; i < _trapList.Count; i++)
            _trapList[i].ACtrl.Enabled = i == 0;
    }

    /// <summary>Once the street is won or lost no trap is next, so none stays pointed out under the panel.</summary>
    public override void Stop()
    {
        base.Stop();
        foreach (var trap in _trapList)
            trap.ACtrl.Enabled = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);

        // A dummy due a moment later must not walk into the next street, and a shock cut short must not leave the street dark.
        StopRoutine(_startCRT);
        StopRoutine(_spawnCRT);
        Light.SetActive(true);

        // The street goes at once, so that the next street's traps and dummy never meet this one's.
        _stage.TearDown(Camera);
        Player = null;
        _trapList = [];
        _isIngame = false;
        DummyNr.SceneObject.SetActive(false);
    }

    public override void CustomUpdate()
    {
        if (!_isIngame)
            return;

        PassTraps();
        if (Input.WasPressed())
            Tap(Input.PointerPosition);
    }

    /// <summary>One dummy fewer; the last one wins the level, any other brings on the next a second later.</summary>
    public void LoseDummy()
    {
        RespawnNum -= 1;
        if (RespawnNum <= 0)
        {
            GameplayManager.Instance.GameWon();
            return;
        }

        ShowCount();
        var parent = Player == null ? null : Player.Transform.Parent;
        _spawnCRT = StartRoutine(SpawnNewGuy(parent == null ? SceneObject.Transform : parent));
    }

    /// <summary>What a tap at a point of the screen does: nothing, arm a death for the walking dummy, or blow it up.</summary>
    public void Tap(Vector2 screenPoint)
    {
        var ray = Camera.ScreenPointToRay(screenPoint);
        if (!Physics.Raycast(ray, out var hit, mask: TapMask, triggers: TriggerMode.Hit) || hit.Collider.SceneObject.Tag != ObstacleTag)
            return;

        var tapped = hit.Collider.SceneObject;
        if (tapped.Name.Length <= LetterIndex || !hit.Collider.TryGetInParents(out HazardStroll_TrapAbstract? trap))
            return;

        var letter = tapped.Name[LetterIndex];
        if (letter == ExplosionLetter)
        {
            trap.Activate();
            OnTrapTapped.Raise(trap);
            if (Player != null && Player.IsInTrap && Player.Enabled)
                Explode(Player, tapped.Transform.Position + Vector3.Down);

            hit.Collider.Enabled = false;
            return;
        }

        if (TrapTypeOf(letter) is not { } type)
            return;

        trap.Activate();
        OnTrapTapped.Raise(trap);
        if (Player != null)
            (Player.TrapType, Player.CanDieOnEnter) = (type, true);
    }

    /// <summary>The death kind that a letter arms, or none.</summary>
    public static int? TrapTypeOf(char letter) => letter switch
    {
        'M' => 0,
        'H' => 1,
        'C' => 2,
        'F' => 3,
        'X' => 4,
        _ => null,
    };

    /// <summary>Shows the dummies left, the walking one included.</summary>
    public void ShowCount() => DummyNr.Text = string.Format(CultureInfo.InvariantCulture, "Dummy: {0}", RespawnNum);

    /// <summary>Taps and the trap marker are handled half a second after set-up, so the tap that started the level is not one.</summary>
    public IEnumerator<Wait> StartLvl()
    {
        yield return Wait.Seconds(0.5f);
        _isIngame = true;
    }

    public IEnumerator<Wait> SpawnNewGuy(Transform parent)
    {
        yield return Wait.Seconds(1);
        if (_stage.Instance == null)
            yield break;

        var dummy = Instantiate(PlayerTemplate, DeathSpot + new Vector3(0, 0, 1), Quaternion.Identity, parent);
        Player = dummy.Require<HazardStroll_Dummy>();
    }

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        if (Instance == null)
            Instance = this;
        _stage.RememberCamera(Camera);
    }

    protected override void WhenDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Once the dummy is past the current trap, an armed but unsprung death is wasted and the next trap is the current one.</summary>
    private void PassTraps()
    {
        if (Player == null || _trapNr >= _trapList.Count || Player.Transform.Position.Z <= _trapList[_trapNr].Transform.Position.Z)
            return;

        Player.CanDieOnEnter = false;
        _trapList[_trapNr].ACtrl.Enabled = false;
        _trapNr += 1;
        if (_trapNr < _trapList.Count)
            _trapList[_trapNr].ACtrl.Enabled = true;
    }

    private void Explode(HazardStroll_Dummy dummy, Vector3 centre)
    {
        dummy.Die();
        foreach (var piece in dummy.Ragdoll2.Pieces())
            piece.AddExplosionForce(BarellExplosionForce, centre, 10);

        dummy.ShowFace(dead: true);
        DeathSpot = dummy.Transform.Position;
        dummy.OnDied.Raise(DeathSpot);
        LoseDummy();
    }
}
