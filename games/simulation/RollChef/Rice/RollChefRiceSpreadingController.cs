namespace ZizGames.Simulation.RollChef;

/// <summary>Rubs the rice out over the mat: each press and move of the finger brushes the rice sheet where the finger is.</summary>
public sealed class RollChefRiceSpreadingController : GameplayBehaviourBaseUpdateable
{
    public GameplayBehaviourInputManagerDraggable DraggableInputManager = null!;

    /// <summary>The rice sheet; carries a <see cref="RectangleSpreadingMeshController"/>.</summary>
    public RectangleSpreadingMeshController? RiceRectangleSpreadingControllerTemplate;

    /// <summary>The middle of the rice; the sheet hangs on it.</summary>
    public Transform WorldSpaceSpreadingCenterTransform = null!;

    /// <summary>Brushes from the press point towards the finger, as a stick does, rather than at the finger.</summary>
    public bool UseJoystick;

    public RectangleSpreadingMeshController? RiceRectangleSpreadingControllerInstance;

    /// <summary>Raised when the rice covers the whole mat.</summary>
    public readonly SafeEvent OnRiceSpreadCompleted = new();

    private Vector3 _pressedWorldY0Position;

    public override void Setup()
    {
        base.Setup();
        var rice = Instantiate(RiceRectangleSpreadingControllerTemplate!, WorldSpaceSpreadingCenterTransform.Position, Quaternion.Identity, WorldSpaceSpreadingCenterTransform);
        RiceRectangleSpreadingControllerInstance = rice;
        rice.GenerateMeshWithDefaultParameters();
        rice.OnAllVerticesMovedToLimit.AddListener(InvokeRiceSpreadCompleted);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (RiceRectangleSpreadingControllerInstance != null)
            Destroy(RiceRectangleSpreadingControllerInstance.SceneObject);
    }

    public override void CustomUpdate()
    {
    }

    public void OnDragPressed(Vector3 screenSpacePosition)
    {
        if (UseJoystick)
            _pressedWorldY0Position = RicePoint(screenSpacePosition);
        else
            UpdateSpread(screenSpacePosition);
    }

    public void UpdateSpread(Vector3 screenSpacePosition)
    {
        var rice = RiceRectangleSpreadingControllerInstance;
        if (rice == null)
            return;

        var point = RicePoint(screenSpacePosition);
        if (UseJoystick)
            rice.UpdateMeshWithDefaultParameters(point, _pressedWorldY0Position);
        else
            rice.UpdateMeshWithDefaultParameters(point);
    }

    public void Hide()
    {
        if (RiceRectangleSpreadingControllerInstance != null)
            RiceRectangleSpreadingControllerInstance.SceneObject.IsActive = false;
    }

    public void InvokeRiceSpreadCompleted() => OnRiceSpreadCompleted.Invoke();

    protected override void WhenCreated()
    {
        DraggableInputManager.OnDragPressed.AddListener(OnDragPressed);
        DraggableInputManager.OnDragChangedNewPosition.AddListener(UpdateSpread);
    }

    /// <summary>Where the finger's ray meets the rice's level: x and z from the middle, y the level's own height.</summary>
    private Vector3 RicePoint(Vector3 screenSpacePosition)
    {
        var centre = WorldSpaceSpreadingCenterTransform.Position;
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenSpacePosition);
        var hit = ray.Origin + ray.Direction * ((centre.Y - ray.Origin.Y) / ray.Direction.Y);
        return new Vector3(hit.X - centre.X, hit.Y, hit.Z - centre.Z);
    }
}
