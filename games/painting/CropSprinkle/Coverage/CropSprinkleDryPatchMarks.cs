namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Rings the last patches still to do once few are left, so that a patch hidden among the crops or at a field's rim is not hunted for:
/// one ring lies over each coverage point not yet reached, while no more than <see cref="ShowAtMost"/> of them are left and the level
/// is played.
/// </summary>
public sealed class CropSprinkleDryPatchMarks : Component
{
    public CropSprinkleImplicitPointsController ImplicitController = null!;

    /// <summary>Laid on the ground over a point; copies are made as they are needed and kept for later levels.</summary>
    public SceneObject MarkTemplate = null!;

    public int ShowAtMost = 16;

    /// <summary>Height of the rings above the ground, in units.</summary>
    public float Height = 0.08f;

    private readonly List<SceneObject> _marks = [];
    private int _shownFor = -1;

    /// <summary>How many rings show now.</summary>
    public int Shown { get; private set; }

    /// <summary>The ring at that place among those shown, in the order of the points left.</summary>
    public Transform Mark(int index) => _marks[index].Transform;

    protected override void LateUpdate()
    {
        var points = ImplicitController.PointList;
        var isPlayed = GameplayManager.Instance != null && GameplayManager.Instance.IsInGameplay;
        var wanted = isPlayed && points.Count <= ShowAtMost ? points.Count : 0;
        if (wanted == Shown && points.Count == _shownFor)
            return;

        _shownFor = points.Count;
        while (_marks.Count < wanted)
            _marks.Add(Instantiate(MarkTemplate, Vector3.Zero, Quaternion.Identity, Transform));

        for (var i = 0; i < _marks.Count; i++)
        {
            var isShown = i < wanted;
            if (isShown)
                _marks[i].Transform.Position = new Vector3(points[i].X, Height, points[i].Y);
            if (_marks[i].IsActive != isShown)
                _marks[i].IsActive = isShown;
        }

        Shown = wanted;
    }
}
