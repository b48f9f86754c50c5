namespace ZizGames.Runner.PrismPath;

/// <summary>
/// Builds the three tracks of coloured boxes, from the level text or endlessly at random, with the speed pickups and the finish
/// gate, and stretches what lies ahead when the prism speeds up. A box is one unit long along z from its pivot: its z is its start
/// and its z scale its length.
/// </summary>
public sealed class PrismPathTrack : GameplayBehaviourBaseUpdateable
{
    /// <summary>Index 0 is the left track.</summary>
    public List<Transform> TrackStartTransformList = [];

    public SceneObject Color1Template = null!;
    public SceneObject Color2Template = null!;
    public SceneObject PickupSpeedTemplate = null!;
    public Transform WinGateTransform = null!;

    /// <summary>Gate z relative to the end of the furthest box.</summary>
    public float GateOffsetFromEnd = -5;

    /// <summary>The z at which the prism wins.</summary>
    public float CurrentGatePositionZ;

    public int PlayerStartingTrackIndex = 1;
    public bool IsPlayerStartingTemplateColor1 = true;
    public PrismPathPlayer Player = null!;
    public bool UseRandomGeneration = true;
    public float InitialSpawnDistance = 200;

    /// <summary>Random mode: distance kept built ahead of the prism.</summary>
    public float PlayerGenLengthBuffer = 500;

    public Vector2 InitialTrackLengthRange = new(40, 40);
    public Vector2 TrackLengthRange = new(150, 200);

    /// <summary>How far a new box starts before the end of a neighbouring track's last box.</summary>
    public Vector2 OverlapLengthRange = new(75, 100);

    /// <summary>Gap after a box on the same track.</summary>
    public Vector2 SpacingLengthRange = new(30, 50);

    /// <summary>Length of one cell of text at the base speed.</summary>
    public float QuantumDistance = 50;

    public readonly WiredEvent OnSetup = new();
    public readonly WiredEvent OnUnsetup = new();
    public float CurrentDistance;
    public List<float> LastDistancePerTrack = [];
    public List<SceneObject> PickupInstances = [];
    public List<SceneObject> Instances = [];

    /// <summary>Largest lead of one colour over the other before random mode forces the other.</summary>
    public int AllowedTemplateColorCountOffset = 3;

    private readonly List<List<Transform>> _trackObjects = [];
    private int _c1InstanceCount, _c2InstanceCount;

    public IReadOnlyList<IReadOnlyList<Transform>> TrackObjects => _trackObjects;

    public static float Start(SceneObject box) => box.Transform.Position.Z;

    public static float End(SceneObject box) => box.Transform.Position.Z + box.Transform.LocalScale.Z;

    public override void Setup()
    {
        base.Setup();
        (_c1InstanceCount, _c2InstanceCount, CurrentDistance) = (0, 0, 0);
        LastDistancePerTrack.Clear();
        _trackObjects.Clear();
        foreach (var _ in TrackStartTransformList)
        {
            LastDistancePerTrack.Add(0);
            _trackObjects.Add([]);
        }

        if (!UseRandomGeneration)
            BuildFromText();
        else
            BuildFirstRandomRows();

        OnSetup.Raise();
    }

    public override void CustomUpdate()
    {
        if (!UseRandomGeneration)
            return;

        while (CurrentDistance - Player.MyRB.Position.Z < PlayerGenLengthBuffer)
            SpawnTrackBoxRow();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var box in Instances)
            Destroy(box);

        Instances.Clear();
        _trackObjects.Clear();
        foreach (var pickup in PickupInstances)
        {
            if (pickup != null)
                Destroy(pickup);
        }

        PickupInstances.Clear();
        WinGateTransform.SceneObject.IsActive = false;
        OnUnsetup.Raise();
    }

    /// <summary>Length of one cell at this level's speed, so that a cell takes the same time at every level.</summary>
    public float CellLength()
    {
        var level = LevelManager.Instance.CurrentLevelIndex;
        var speed = MathF.Min(Player.StartingVelocityMaxValue, Player.StartingVelocity + Player.StartingVelocityOffsetPerLevel * level);
        return QuantumDistance * speed / Player.StartingVelocity;
    }

    /// <summary>
    /// Stretches what lies ahead by the ratio of the coming speed to the present one, about the start of the box under the prism,
    /// so that every box ahead takes as long at the new speed as it would have at the old.
    /// </summary>
    public void StartScaling()
    {
        var at = Player.MyRB.Position.Z;
        var ratio = Player.CurrentFasterVelocity / Player.CurrentVelocity;
        var x = Player.PositionTransform.Position.X;
        var selected = new List<SceneObject>();
        SceneObject? anchorBox = null;
        var anchor = 0f;
        foreach (var box in Instances)
        {
            if (Start(box) <= at && at <= End(box))
            {
                selected.Add(box);
                if (MathF.Abs(box.Transform.Position.X - x) < 0.1f)
                    (anchorBox, anchor) = (box, Start(box));
            }
            else if (Start(box) > at)
            {
                selected.Add(box);
            }
        }

        if (anchorBox == null)
        {
            foreach (var box in Instances)
            {
                if (Start(box) < at && (anchorBox == null || Start(box) > anchor))
                    (anchorBox, anchor) = (box, Start(box));
            }
        }

        // With nothing at or behind the prism, the stretch is about the prism itself.
        if (anchorBox == null)
            anchor = at;

        var furthest = float.MinValue;
        foreach (var box in selected)
        {
            var t = box.Transform;
            if (box != anchorBox)
                t.Position = t.Position with { Z = anchor + ratio * (t.Position.Z - anchor) };

            t.LocalScale = t.LocalScale with { Z = t.LocalScale.Z * ratio };
            furthest = MathF.Max(furthest, End(box));
        }

        if (selected.Count > 0)
        {
            CurrentGatePositionZ = furthest + GateOffsetFromEnd;
            WinGateTransform.Position = new Vector3(0, 0, CurrentGatePositionZ);
        }

        foreach (var pickup in PickupInstances)
        {
            if (pickup == null)
                continue;

            var z = anchor + ratio * (pickup.Transform.Position.Z - anchor);
            pickup.Transform.Position = pickup.Transform.Position with { Z = z };
            var bob = pickup.Get<SineUpDownPhysics>();
            if (bob != null)
            {
                bob.InitialPosition = bob.InitialPosition with { Z = z };
                bob.RB.Position = bob.InitialPosition;
            }
        }
    }

    /// <summary>Adds one box to each track, overlapping its neighbours' last boxes so that a way across always exists.</summary>
    public void SpawnTrackBoxRow()
    {
        var last = TrackStartTransformList.Count - 1;
        for (var k = 0; k <= last; k++)
        {
            var isColor1 = MathF.Abs(_c1InstanceCount - _c2InstanceCount) < AllowedTemplateColorCountOffset
                ? Random.Value < 0.5f
                : _c1InstanceCount < _c2InstanceCount;
            Count(isColor1);

            var s = LastDistancePerTrack[k];
            if (k == 0)
            {
                if (last >= 1 && EndOf(1) is { } right)
                    s = right - Draw(OverlapLengthRange);
            }
            else if (k < last)
            {
                var left = EndOf(k - 1) ?? float.MaxValue;
                if (EndOf(k - 1) != null)
                    s = left - Draw(OverlapLengthRange);
                if (EndOf(k + 1) is { } right && left > right)
                    s = right - Draw(OverlapLengthRange);
            }
            else if (EndOf(k - 1) is { } left)
            {
                s = left - Draw(OverlapLengthRange);
            }

            if (EndOf(k) is { } own && s < own)
                s = own + Draw(SpacingLengthRange);

            var length = Draw(TrackLengthRange);
            Place(isColor1 ? Color1Template : Color2Template, k, s, length);
            LastDistancePerTrack[k] += length + Draw(SpacingLengthRange);
            CurrentDistance = MathF.Max(CurrentDistance, LastDistancePerTrack[k]);
        }
    }

    private void BuildFromText()
    {
        if (LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_PrismPath data)
        {
            Log.Error("The current level holds no tracks of prism boxes.", this);
            return;
        }

        var cell = CellLength();
        var furthest = float.MinValue;
        for (var k = 0; k < data.TrackDataList.Count && k < TrackStartTransformList.Count; k++)
        {
            var track = data.TrackDataList[k];
            foreach (var run in track.TrackBoxDataList)
            {
                var box = Place(run.ColorID == 0 ? Color1Template : Color2Template, k, run.StartIndex * cell, run.Length * cell);
                furthest = MathF.Max(furthest, End(box));
            }

            foreach (var pickup in track.PickupDataList)
            {
                var at = TrackStartTransformList[k].Position + Vector3.Forward * ((pickup.StartIndex + 0.5f) * cell);
                PickupInstances.Add(Instantiate(PickupSpeedTemplate, at, Quaternion.Identity));
            }
        }

        CurrentGatePositionZ = furthest + GateOffsetFromEnd;
        WinGateTransform.Position = new Vector3(0, 0, CurrentGatePositionZ);
        WinGateTransform.SceneObject.IsActive = true;
    }

    private void BuildFirstRandomRows()
    {
        var k = PlayerStartingTrackIndex;
        Count(IsPlayerStartingTemplateColor1);
        Place(IsPlayerStartingTemplateColor1 ? Color1Template : Color2Template, k, LastDistancePerTrack[k], Draw(InitialTrackLengthRange));
        LastDistancePerTrack[k] += End(Instances[^1]) - Start(Instances[^1]) + Draw(SpacingLengthRange);
        for (var other = 0; other < LastDistancePerTrack.Count; other++)
        {
            if (other != k)
                LastDistancePerTrack[other] += Draw(SpacingLengthRange);
        }

        while (CurrentDistance < InitialSpawnDistance)
            SpawnTrackBoxRow();
    }

    private SceneObject Place(SceneObject template, int track, float distance, float length)
    {
        var box = Instantiate(template, TrackStartTransformList[track].Position + Vector3.Forward * distance, Quaternion.Identity);
        box.Transform.LocalScale = box.Transform.LocalScale with { Z = length };
        Instances.Add(box);
        _trackObjects[track].Add(box.Transform);
        return box;
    }

    private float? EndOf(int track) =>
        _trackObjects[track].Count == 0 ? null : _trackObjects[track][^1].Position.Z + _trackObjects[track][^1].LocalScale.Z;

    private void Count(bool isColor1)
    {
        if (isColor1)
            _c1InstanceCount++;
        else
            _c2InstanceCount++;
    }

    private static float Draw(Vector2 range) => Random.Range(range.X, range.Y);
}
