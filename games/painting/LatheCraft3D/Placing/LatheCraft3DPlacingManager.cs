namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The handles. Each is dressed in its own colour of the palette; the pointer drags one at a time over a plane in front of the piece,
/// and a release at the piece's height fixes it to the surface straight towards the axis, where it turns with the piece. A release
/// elsewhere sends it back to its slot.
/// </summary>
public sealed class LatheCraft3DPlacingManager : GameplayBehaviourBaseUpdateable
{
    public LatheCraft3DCarveController CarveController = null!;

    /// <summary>Its palette dresses the handles.</summary>
    public LatheCraft3DPaintingStateController PaintingController = null!;

    public SceneObject PlacingObjectsRootObject = null!;
    public List<LatheCraft3DPlacingObject> PlacingObjectsList = [];

    public LayerMask PlacingObjectsLayerMask;

    /// <summary>What a released handle sticks to: the carved piece.</summary>
    public LayerMask PlacingTargetMask;

    /// <summary>A handle's rotation in its slot, in degrees.</summary>
    public Vector3 DefaultPlacingObjectsRotation = new(0, 90, 0);

    /// <summary>The world heights, both included, at which a release may fix a handle.</summary>
    public Vector2 AcceptableYRangePosition = new(2, 6);

    /// <summary>The world z of the plane on which a handle is dragged.</summary>
    public float PlacingZ = -1;

    public bool CanPlace;

    /// <summary>The handle being dragged, or none.</summary>
    public LatheCraft3DPlacingObject? CurrentPlacingObject;

    public override void Setup()
    {
        base.Setup();
        CanPlace = true;
        PlacingObjectsRootObject.SetActive(true);
        SetupObjectColors();
    }

    public override void Stop()
    {
        base.Stop();
        EndPlacing();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        EndPlacing();
        ResetPlacingObjects();
    }

    /// <summary>Gives each handle a palette entry of its own, drawn at random.</summary>
    public void SetupObjectColors()
    {
        var palette = PaintingController.PaintingColorList;
        var unused = new List<int>(palette.Count);
        for (var i = 0; i < palette.Count; i++)
            unused.Add(i);

        foreach (var piece in PlacingObjectsList)
        {
            if (unused.Count == 0)
                return;

            var at = Random.Range(0, unused.Count);
            var entry = palette[unused[at]];
            unused.RemoveAt(at);
            var look = CarveController.UseGlassVisual ? entry.HandleMaterialGlass : entry.HandleMaterialMetal;
            if (look != null)
                piece.SetMaterial(look);
        }
    }

    /// <summary>Every handle back in its slot, upright, and ready to be picked again.</summary>
    public void ResetPlacingObjects()
    {
        foreach (var piece in PlacingObjectsList)
        {
            piece.PivotTransform.SetParent(piece.SlotTransform);
            piece.PivotTransform.LocalPosition = Vector3.Zero;
            piece.PivotTransform.Rotation = Quaternion.Euler(DefaultPlacingObjectsRotation);
            piece.SetColliderEnabled(true);
        }
    }

    public override void CustomUpdate()
    {
        if (!CanPlace)
            return;

        var camera = CameraManager.Instance.Camera;
        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (Input.WasPressed())
            Pick(ray);
        else if (Input.IsHeld() && CurrentPlacingObject != null)
            Drag(CurrentPlacingObject, ray);
        else if (Input.WasReleased() && CurrentPlacingObject != null)
            Release(CurrentPlacingObject);
    }

    private void Pick(in Ray ray)
    {
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, PlacingObjectsLayerMask) || !hit.Collider.TryGetInParents(out LatheCraft3DPlacingObject? piece))
            return;

        CurrentPlacingObject = piece;
        Drag(piece, ray);
    }

    /// <summary>On the drag plane, facing the piece's axis.</summary>
    private void Drag(LatheCraft3DPlacingObject piece, in Ray ray)
    {
        var pivot = piece.PivotTransform;
        pivot.Position = ray.PointAtZ(PlacingZ);
        pivot.Rotation = Quaternion.LookRotation(-new Vector3(pivot.Position.X, 0, pivot.Position.Z), Vector3.Up);
    }

    private void Release(LatheCraft3DPlacingObject piece)
    {
        CurrentPlacingObject = null;
        var pivot = piece.PivotTransform;
        var at = pivot.Position;
        if (at.Y >= AcceptableYRangePosition.X && at.Y <= AcceptableYRangePosition.Y)
        {
            var towardsAxis = -new Vector3(at.X, 0, at.Z).Normalized;
            if (Physics.Raycast(at, towardsAxis, out var hit, Physics.Unlimited, PlacingTargetMask))
            {
                pivot.Position = hit.Point;
                pivot.SetParent(CarveController.MeshController.MyTransform);
                piece.SetColliderEnabled(false);
                return;
            }

            Log.Error("No hit on current placing object", this);
        }

        pivot.Rotation = Quaternion.Euler(DefaultPlacingObjectsRotation);
        pivot.Position = piece.SlotTransform.Position;
    }

    private void EndPlacing()
    {
        CurrentPlacingObject = null;
        CanPlace = false;
        PlacingObjectsRootObject.SetActive(false);
    }

    protected override void WhenCreated() => PlacingObjectsRootObject.SetActive(false);
}
