namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// A stick lying on the floor that turns about its pinned end. A tap pins the other end instead, if there is floor under it; if
/// there is none, the stick tumbles off and the level is lost. Every step of turning is reported, for the level to paint.
/// </summary>
public sealed class HingeBrushPlayerController : Component
{
    public Transform MyTransform = null!;

    /// <summary>The bar; its local x scale is the length.</summary>
    public Transform ConnectionRootTransform = null!;

    /// <summary>The cube at the free end, at local (length, 0, 0) of the pivot.</summary>
    public Transform CubeRootFarTransform = null!;

    /// <summary>Its local y scale changes sign at each switch.</summary>
    public Transform CylinderOverlayTransform = null!;

    /// <summary>Degrees per second.</summary>
    public float AngleSpeed = 5;

    /// <summary>Signed; above 0 the stick turns clockwise seen from above.</summary>
    public float AngleSpeedFactor = 1;

    public bool SwitchAngleSpeedFactorOnPlayerChange = true;
    public LayerMask FloorLayerMask;

    /// <summary>How far below the free end floor is searched, in units.</summary>
    public float FloorRaycastDistance = 0.25f;

    /// <summary>The text key of the reason that the lost panel gives when the stick tumbles off.</summary>
    public string FallReason = "UI_lost_fell";

    /// <summary>Half the width of an end cube, which strokes are made larger by.</summary>
    public float CubeWidthHalf = 0.125f;

    public float DeathMass = 10;
    public float DeathRightAmount = 10;
    public float DeathForceAmount = 10;
    public ForceMode DeathForceMode = ForceMode.Impulse;

    /// <summary>Shown during the fever.</summary>
    public SceneObject? FeverRootObject;

    public Material StripesMaterial = null!;

    /// <summary>Stripe repeats along the bar at the default length.</summary>
    public float DefaultTiling = 4;

    /// <summary>Texture units per second.</summary>
    public float PanSpeedInFever = 1;

    public HingeBrushStickyNode FixedNode = null!;

    public bool IsPanning;

    /// <summary>Off until the level starts the stick; it turns only while on.</summary>
    public bool CanUpdate;

    /// <summary>Off while the fever grows or shrinks the stick.</summary>
    public bool CanSwitch = true;

    /// <summary>From the pivot to the free end, in units.</summary>
    public float CurrentLength = 1;

    /// <summary>Raised with the pivot after each switch.</summary>
    public readonly SafeEvent<HingeBrushStickyNode> OnSwitchExecuted = new();

    /// <summary>Raised with the old and the new heading, in degrees, on each step of turning.</summary>
    public readonly SafeEvent<float, float> OnAngleChanged = new();

    private HingeBrushFeverManager? _feverManager;

    public bool IsClockwise => AngleSpeedFactor > 0;

    /// <summary>The free end, at the pivot's height.</summary>
    public Vector3 EndPosition => FixedNode.MyRigidbody.Position + FixedNode.MyRigidbody.Rotation * Vector3.Right * CurrentLength;

    public void SetNewLength(float length)
    {
        CurrentLength = length;
        ConnectionRootTransform.LocalScale = ConnectionRootTransform.LocalScale with { X = length };
        CubeRootFarTransform.LocalPosition = new Vector3(length, 0, 0);
        var defaultLength = HingeBrushMainController.Instance.LevelRuntimeManager.DefaultBrushLength;
        StripesMaterial.MainTextureScale = StripesMaterial.MainTextureScale with { Y = DefaultTiling * length / defaultLength };
    }

    public void Initialize()
    {
        StripesMaterial.MainTextureOffset = StripesMaterial.MainTextureOffset with { Y = 0 };
        CubeRootFarTransform.LocalPosition = new Vector3(CurrentLength, 0, 0);
    }

    /// <summary>The tap: pins the free end if floor is under it, and otherwise drops the stick and loses the level.</summary>
    public void ProcessSwitch()
    {
        if (!CanSwitch)
        {
            Log.Error("Switch prevented", this);
            return;
        }

        if (Physics.Raycast(EndPosition, Vector3.Down, out _, FloorRaycastDistance, FloorLayerMask))
        {
            SwitchEnds();
            OnSwitchExecuted.Invoke(FixedNode);
            return;
        }

        CanUpdate = false;
        Fall();
        GameplayManager.Instance.GameOver(FallReason);
    }

    protected override void WhenCreated()
    {
        _feverManager = HingeBrushFeverManager.Instance;
        if (_feverManager == null)
            return;

        _feverManager.OnFeverStartAfterGrow.AddListener(StartFeverLook);
        _feverManager.OnFeverStopBeforeShrink.AddListener(StopFeverLook);
        _feverManager.OnFeverStop.AddListener(StopFeverLook);
    }

    protected override void WhenDestroyed()
    {
        if (_feverManager == null)
            return;

        _feverManager.OnFeverStartAfterGrow.RemoveListener(StartFeverLook);
        _feverManager.OnFeverStopBeforeShrink.RemoveListener(StopFeverLook);
        _feverManager.OnFeverStop.RemoveListener(StopFeverLook);
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        var delta = AngleSpeed * AngleSpeedFactor * Time.Delta;
        var body = FixedNode.MyRigidbody;
        var old = body.Rotation.EulerAngles.Y;
        body.MoveRotation(body.Rotation * Quaternion.AngleAxis(delta, Vector3.Up));
        OnAngleChanged.Invoke(old, old + delta);
    }

    protected override void Update()
    {
        if (IsPanning)
            StripesMaterial.MainTextureOffset += new Vector2(0, Time.Delta * PanSpeedInFever);
    }

    private void StartFeverLook() => ShowFever(true);

    private void StopFeverLook() => ShowFever(false);

    private void ShowFever(bool isOn)
    {
        IsPanning = isOn;
        if (FeverRootObject != null)
            FeverRootObject.SetActive(isOn);
    }

    private void SwitchEnds()
    {
        if (SwitchAngleSpeedFactorOnPlayerChange)
            AngleSpeedFactor = -AngleSpeedFactor;

        var end = EndPosition;
        var body = FixedNode.MyRigidbody;
        var turned = body.Rotation * Quaternion.AngleAxis(180, Vector3.Up);
        body.Position = end;
        FixedNode.MyTransform.Position = end;
        body.Rotation = turned;
        FixedNode.MyTransform.Rotation = turned;
        CylinderOverlayTransform.LocalScale = CylinderOverlayTransform.LocalScale with { Y = -CylinderOverlayTransform.LocalScale.Y };
    }

    /// <summary>Pins the unsupported end and lets go: the stick tips over the edge, pushed outwards.</summary>
    private void Fall()
    {
        SwitchEnds();
        var body = FixedNode.MyRigidbody;
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Mass = DeathMass;
        var end = EndPosition;
        body.AddForceAtPosition(end.Normalized * DeathRightAmount + Vector3.Down * DeathForceAmount, body.Position, DeathForceMode);
        body.AddForceAtPosition(Vector3.Up * DeathForceAmount, end, DeathForceMode);
    }
}
