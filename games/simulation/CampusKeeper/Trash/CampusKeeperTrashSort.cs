namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Sorts the litter off the floor: one piece at a time is lifted before the camera, and a tap on the bin of its kind, paper, plastic or
/// glass, throws it in; only the right bin takes the tap. When no piece is left the mission is done.
/// </summary>
public sealed class CampusKeeperTrashSort : CampusKeeperMissionBase
{
    public const string PaperKind = "Paper";
    public const string PlasticKind = "Plastic";
    public const string GlassKind = "Glass";

    /// <summary>A template's name starts with its kind and an underscore.</summary>
    public List<SceneObject> TrashTemplates = [];

    public int TrashNumberToSpawn = 1;

    /// <summary>The scatter area in local space; pieces lie at the height of its minimum.</summary>
    public Vector3 SpawnBoundsMin;

    public Vector3 SpawnBoundsMax;

    public BoxCollider Paper = null!;

    public BoxCollider Plastic = null!;

    public BoxCollider Glass = null!;

    public Transform TrashSelectedReady = null!;

    /// <summary>On the way to the paper bin, then on the way to the glass bin.</summary>
    public List<Transform> TrashRoute = [];

    public readonly EventVector3 OnBinned = new();

    public List<Transform> SpawnedTrash = [];
    public int _currentTrashNr;
    public Transform? _selectedItem;

    /// <summary>1 paper, 2 plastic, 3 glass; 0 for a piece of no kind.</summary>
    public int _trashHoleNR;
    public bool _interactionActive;
    public bool _step1;
    public bool _step2;
    public RayHit _rayHit;

    /// <summary>Pieces still to sort, counting the one lifted.</summary>
    public int PiecesLeft => _currentTrashNr;

    public static string KindOf(string name)
    {
        var end = name.IndexOf('_', StringComparison.Ordinal);
        return end < 0 ? "" : name[..end];
    }

    protected override void WhenEnabled()
    {
        _interactionActive = true;
        _currentTrashNr = TrashNumberToSpawn;
        for (var i = 0; i < TrashNumberToSpawn; i++)
            Scatter();
        (Paper.Enabled, Plastic.Enabled, Glass.Enabled) = (false, false, false);
    }

    protected override void Update()
    {
        if (!_interactionActive)
            return;

        if (!_step1)
        {
            Lift();
            return;
        }

        if (_step2 || !Input.WasPressed() || !CastPointer(out _rayHit))
            return;

        Log.Info(_rayHit.Collider.SceneObject.Name, this);
        if (!HasTag(_rayHit, CampusKeeperCore.PlayerTag))
            return;

        _step2 = true;
        StartRoutine(SendToTrash(_trashHoleNR));
    }

    private void Scatter()
    {
        var template = TrashTemplates[Random.Range(0, TrashTemplates.Count)];
        var at = new Vector3(Random.Range(SpawnBoundsMin.X, SpawnBoundsMax.X), SpawnBoundsMin.Y, Random.Range(SpawnBoundsMin.Z, SpawnBoundsMax.Z));
        var piece = Instantiate(template, Transform.TransformPoint(at), Transform.Rotation * Quaternion.Euler(90, Random.Range(0, 360), 0), Transform);
        SpawnedTrash.Add(piece.Transform);
    }

    private void Lift()
    {
        _selectedItem = SpawnedTrash[_currentTrashNr - 1];
        _selectedItem.TweenPosition(TrashSelectedReady.Position, 1);
        _selectedItem.TweenRotation(TrashSelectedReady.EulerAngles, 0.5f);
        _trashHoleNR = KindOf(_selectedItem.SceneObject.Name) switch
        {
            PaperKind => 1,
            PlasticKind => 2,
            GlassKind => 3,
            _ => 0,
        };
        (Paper.Enabled, Plastic.Enabled, Glass.Enabled) = (_trashHoleNR == 1, _trashHoleNR == 2, _trashHoleNR == 3);
        (_step1, _step2) = (true, false);
    }

    private IEnumerator<Wait> SendToTrash(int num)
    {
        var piece = _selectedItem!;
        var bin = _rayHit.Collider.Transform.Position;
        if (num is 1 or 3)
        {
            piece.TweenPosition(TrashRoute[num == 1 ? 0 : 1].Position, 0.5f);
            yield return Wait.Seconds(0.5f);
            piece.TweenPosition(bin, 0.5f);
        }
        else
        {
            piece.TweenPosition(bin, 1);
            yield return Wait.Seconds(0.6f);
        }

        OnBinned.Raise(bin);
        _currentTrashNr--;
        if (_currentTrashNr > 0)
        {
            _step1 = false;
            yield break;
        }

        Log.Info("End", this);
        _interactionActive = false;
        StartRoutine(EndInteraction());
    }

    private IEnumerator<Wait> EndInteraction()
    {
        yield return Wait.Seconds(1);
        Finish();
    }
}
