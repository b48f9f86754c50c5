namespace ZizGames.Runner.PuffGlider;

/// <summary>
/// What the player reads while floating: a slot for each of the first five apples held, each showing the apple that a release will
/// spit, a count of any beyond, how far the finish is, and on the first level what to do next.
/// </summary>
public sealed class PuffGliderHud : Component
{
    public PuffGliderMainController MainController = null!;

    /// <summary>Full slots, left to right.</summary>
    public List<SceneObject> Apples = [];

    public Label Extra = null!;
    public SceneObject Slots = null!;

    /// <summary>Shown on the lesson while the balloon holds nothing and an apple lies ahead, and while it holds something.</summary>
    public SceneObject HoldHint = null!, ReleaseHint = null!;

    /// <summary>A line for the start of each level that brings in something new, by level index; none where it is null.</summary>
    public SceneObject?[] LevelHints = [];

    /// <summary>Seconds that a level's line stays.</summary>
    public float LevelHintSeconds = 5;

    private float _played;

    /// <summary>What lies on the lesson's lane: the line that says to hold goes once no apple is left ahead.</summary>
    private readonly List<PuffGliderObstacle> _things = [];

    private int _shownCount = -1;
    private float _shownProgress = -1;
    private float _startZ;

    protected override void Update()
    {
        var balloon = MainController.PlayerInstance;
        var isPlaying = balloon != null && GameplayManager.Instance.IsInGameplay;
        Show(Slots, isPlaying);
        var isLesson = isPlaying && LevelManager.Instance.CurrentLevelIndex == 0;
        Show(HoldHint, isLesson && balloon!.CurrentBulletCount == 0 && balloon.CurrentInflatingState != PuffGliderPlayerController.InflatingStateType.Inflating
            && IsAppleAhead(balloon));
        Show(ReleaseHint, isLesson && balloon!.CurrentBulletCount > 0 && balloon.CurrentInflatingState == PuffGliderPlayerController.InflatingStateType.Inflating);
        _played = isPlaying ? _played + Time.Delta : 0;
        var index = LevelManager.Instance.CurrentLevelIndex;
        for (var i = 0; i < LevelHints.Length; i++)
        {
            var hint = LevelHints[i];
            if (hint != null)
                Show(hint, isPlaying && i == index && _played < LevelHintSeconds);
        }

        if (!isPlaying)
        {
            _shownProgress = -1;
            return;
        }

        ShowCount(balloon!.CurrentBulletCount);
        ShowProgress(balloon);
    }

    private bool IsAppleAhead(PuffGliderPlayerController balloon)
    {
        Scene.FindAll(_things);
        var z = balloon.Body.Position.Z;
        foreach (var thing in _things)
        {
            if (thing.IsBullet && thing.Transform.Position.Z > z)
                return true;
        }

        return false;
    }

    private void ShowCount(int count)
    {
        if (count == _shownCount)
            return;

        _shownCount = count;
        for (var i = 0; i < Apples.Count; i++)
            Show(Apples[i], i < count);
        Show(Extra.SceneObject, count > Apples.Count);
        if (count > Apples.Count)
            Extra.Text = "+" + (count - Apples.Count).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ShowProgress(PuffGliderPlayerController balloon)
    {
        var z = balloon.Body.Position.Z;
        if (_shownProgress < 0)
            _startZ = z;

        var share = Maths.InverseLerp(_startZ, balloon.FinishLineZPosition, z);
        if (MathF.Abs(share - _shownProgress) < 0.002f)
            return;

        _shownProgress = share;
        ProgressController.Instance.SetProgress(share);
    }

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
