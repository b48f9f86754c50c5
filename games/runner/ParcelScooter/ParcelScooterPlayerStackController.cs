namespace ZizGames.Runner.ParcelScooter;

/// <summary>
/// The parcels on the scooter: a stack laid in layers of <see cref="BoxCountPerLayer"/>, bottom first. Pieces of parcels add up
/// to whole ones; parcels taken away fall off from the top.
/// </summary>
public sealed class ParcelScooterPlayerStackController : Component
{
    private int _currentStackItemCount;

    /// <summary>Raised with the new count each time it is set.</summary>
    public readonly SafeEvent<int> OnCurrentStackItemCountChanged = new();

    public int CurrentStackFragmentCount;

    /// <summary>Pieces that make one parcel; positive.</summary>
    public int StackFragmentToStackItemCount = 10;

    public float BoxSizeX = 0.2f, BoxSizeZ = 0.2f;

    /// <summary>The gap between neighbouring parcels.</summary>
    public float BoxSpacing = 0.05f;

    /// <summary>Parcels a layer: x across, y deep.</summary>
    public Vector2Int BoxCountPerLayer = new(4, 4);

    /// <summary>The height of one layer.</summary>
    public float BoxHeightOffset = 0.3f;

    /// <summary>Rows grow backwards from the front of the stack.</summary>
    public bool IsBoxFillFromFront = true;

    /// <summary>The stack's origin and axes.</summary>
    public Transform StackItemRootTransform = null!;

    public ParcelScooterStackItem StackItemTemplate = null!;

    /// <summary>Bottom first.</summary>
    public List<ParcelScooterStackItem> StackItemList = [];

    public List<ParcelScooterStackItem> DroppedStackItemList = [];

    public bool _isQuitting;

    public int CurrentStackItemCount
    {
        get => _currentStackItemCount;
        set
        {
            _currentStackItemCount = value;
            OnCurrentStackItemCountChanged.Invoke(value);
        }
    }

    /// <summary>Adds pieces; each time they come to more than a parcel's worth, the whole parcels go onto the stack.</summary>
    public void ChangeStackFragmentCount(int amount)
    {
        var fragments = Math.Max(0, CurrentStackFragmentCount + amount);
        if (fragments <= StackFragmentToStackItemCount)
        {
            CurrentStackFragmentCount = fragments;
            return;
        }

        CurrentStackFragmentCount = fragments % StackFragmentToStackItemCount;
        ChangeStackItemCount(fragments / StackFragmentToStackItemCount);
    }

    /// <summary>Adds parcels to the top of the stack or drops them from it; the count never goes below 0.</summary>
    public void ChangeStackItemCount(int amount)
    {
        CurrentStackItemCount = Math.Max(0, CurrentStackItemCount + amount);
        for (var i = 0; i < -amount && StackItemList.Count > 0; i++)
        {
            var top = StackItemList[^1];
            StackItemList.RemoveAt(StackItemList.Count - 1);
            DroppedStackItemList.Add(top);
            top.Drop();
        }

        for (var i = 0; i < amount; i++)
        {
            var at = GetBottomPositionForBoxAtIndex(StackItemList.Count);
            StackItemList.Add(Instantiate(StackItemTemplate, at, StackItemRootTransform.Rotation, StackItemRootTransform));
        }
    }

    public void DropAll() => ChangeStackItemCount(-CurrentStackItemCount);

    /// <summary>Where the bottom of the parcel with that place in the stack goes, in world space.</summary>
    public Vector3 GetBottomPositionForBoxAtIndex(int index)
    {
        var (across, deep) = (BoxCountPerLayer.X, BoxCountPerLayer.Y);
        var layer = index / (across * deep);
        var i = index - layer * across * deep;
        // Column across, then row by row: a row holds as many parcels as there are columns.
        var (column, row) = (i % across, i / across);

        var root = StackItemRootTransform;
        var forward = IsBoxFillFromFront ? -root.Forward : root.Forward;
        return root.Position
            + root.Up * (BoxHeightOffset * layer)
            + root.Right * (BoxSizeX * (1 - across) / 2 - BoxSpacing * (across - 1) / 2)
            + forward * (BoxSizeZ * (1 - deep) / 2 - BoxSpacing * (deep - 1) / 2)
            + root.Right * (BoxSizeX * column + BoxSpacing * (column - 1))
            + forward * (BoxSizeZ * row + BoxSpacing * (row - 1));
    }

    protected override void WhenApplicationQuits() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        if (_isQuitting)
            return;

        StackItemList.Clear();
        foreach (var dropped in DroppedStackItemList)
        {
            if (dropped != null)
                Destroy(dropped.SceneObject);
        }

        DroppedStackItemList.Clear();
    }
}
