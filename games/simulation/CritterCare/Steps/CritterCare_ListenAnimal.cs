namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Listening: the animal's emotions scroll across the screen in a row; the bad ones are tapped away and the good ones left alone. More
/// errors than the tolerance, good ones tapped or bad ones let go by, take the second outcome table.
/// </summary>
public sealed class CritterCare_ListenAnimal : CritterCare_HealingBase
{
    /// <summary>In a cell of the pattern, one chance in this many of a bad emotion.</summary>
    private const int BadChance = 6;

    public float DistanceBetweenIcons;

    /// <summary>Canvas units a second, leftwards.</summary>
    public float IconsSpeed;

    public Transform IconHolder = null!;

    public CritterCare_IconEmotion IconTemplate = null!;

    public Sprite[] GoodEmotions = [];

    public Sprite[] BadEmotions = [];

    public Vector2 StartSpawnPosition;

    public int NumberOfEmotions;

    /// <summary>At most <see cref="NumberOfEmotions"/>; more are taken as that many.</summary>
    public int NumberOfBadEmotions;

    public int NumberOfErrorsTolerance;

    /// <summary>Icons whose world x falls below this go.</summary>
    public float XpositonToDestroy;

    public int NumberOfErrors;

    public int NumberOfDestroyed;

    public List<bool> Pattern { get; } = [];

    private bool _isOver;

    public void OnSlideshowEnd()
    {
        var table = NumberOfErrors > NumberOfErrorsTolerance ? 1 : 0;
        if (table < ItemsStats.Count)
            InteractionStats = ItemsStats[table].ItemStats;
        StartRoutine(Procedure());
    }

    /// <summary>Counts an icon gone, and ends the row with the last one, as long as the step is still on.</summary>
    public void IconGone()
    {
        if (_isOver || !SceneObject.IsActiveInHierarchy)
            return;

        NumberOfDestroyed++;
        if (NumberOfDestroyed != NumberOfEmotions)
            return;

        _isOver = true;
        OnSlideshowEnd();
    }

    protected override void Start()
    {
        NumberOfErrors = 0;
        XpositonToDestroy = -(Screen.Width / 2);
        BuildPattern();
        SpawnRow();
    }

    /// <summary>With the level's draws, so that the row is the same however long the game had run before the level.</summary>
    private void BuildPattern()
    {
        Pattern.Clear();
        var bad = 0;
        for (var c = 0; c < NumberOfEmotions; c++)
        {
            var isBad = Random.Range(0, BadChance) == 1;
            Pattern.Add(isBad);
            bad += isBad ? 1 : 0;
        }

        var wanted = Math.Clamp(NumberOfBadEmotions, 0, NumberOfEmotions);
        while (bad != wanted)
        {
            var cell = Random.Range(0, NumberOfEmotions);
            if (Pattern[cell] != bad > wanted)
                continue;

            Pattern[cell] = !Pattern[cell];
            bad += Pattern[cell] ? 1 : -1;
        }
    }

    private void SpawnRow()
    {
        for (var j = 0; j < NumberOfEmotions; j++)
        {
            var icon = Instantiate(IconTemplate, IconHolder);
            icon.Transform.LocalRotation = Quaternion.Identity;
            icon.Get<UIRect>()!.AnchoredPosition = new(StartSpawnPosition.X + DistanceBetweenIcons * j, StartSpawnPosition.Y);
            icon.Interaction = this;
            icon.IsBadEmotion = Pattern[j];
            var pictures = Pattern[j] ? BadEmotions : GoodEmotions;
            var image = icon.Get<Image>();
            if (image != null && pictures.Length > 0)
                image.Sprite = pictures[Random.Range(0, pictures.Length)];
        }
    }
}
