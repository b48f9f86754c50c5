namespace ZizGames.Painting;

/// <summary>
/// Paints onto a 3D object with one finger. Each frame with a touch it casts a ray from the camera through an aim point above the
/// finger; where it hits the paintable object's mesh collider, the brush is stamped at the hit's texture coordinate into a square mask
/// that the object's material shows. It also places a surface effect at the hit and a nozzle effect between camera and object, shows an
/// aim marker, and reports every hit so that others can measure coverage and play sound. The painting games name their own manager and
/// derive it from this one.
/// </summary>
public class SurfacePaintingManager : GameplayBehaviourBaseUpdateable
{
    /// <summary>Stands for the absent touch.</summary>
    public static readonly Touch EmptyTouch;

    /// <summary>After set-up, paints nothing until the touch that is down has ended.</summary>
    public bool UseWaitingForPointUpInSetup;

    /// <summary>The same after a resume.</summary>
    public bool UseWaitingForPointUpInResume;

    /// <summary>The alpha of every colour that comes through <see cref="SetPaintColor"/>.</summary>
    public float PaintColorPresetAlpha = 0.5f;

    /// <summary>World centre of the sphere on which the nozzle rests when the aim sphere is missed.</summary>
    public Vector3 PaintOrigin = new(0, 4, 0);

    /// <summary>Stamped into the mask, and what a fill covers it with.</summary>
    public Color PaintColor = Color.Red;

    public Color ClearColor = Color.White;

    /// <summary>Width and height of the mask, in pixels.</summary>
    public int Resolution = 1024;

    /// <summary>A soft round one when there is none.</summary>
    public Texture? BrushTexture;

    /// <summary>Carries the stamp's values: "_Brush", "_BrushScaleX", "_BrushScaleY", "_PaintUV", "_RepeatY" and "_PaintColor".</summary>
    public Material RTMaterial = new();

    /// <summary>Brush width in texture-coordinate units: 0.2 is a fifth of the texture.</summary>
    public float BrushUVSizeX = 0.2f;

    /// <inheritdoc cref="BrushUVSizeX"/>
    public float BrushUVSizeY = 0.2f;

    /// <summary>A stamp that leaves by the left or right edge comes in by the other: the seam of a turned shape.</summary>
    public bool ShouldWrapUV = true;

    /// <summary>Paints a whole band of the texture's height.</summary>
    public bool ShouldRepeatY;

    /// <summary>The painted object's material; the mask is bound to it under <see cref="RTMeshTextureName"/>.</summary>
    public Material? RTMeshMaterial;

    public string RTMeshTextureName = "_MainTex";

    /// <summary>Fills the whole mask at stop and at tear-down.</summary>
    public bool FillMaskOnGameStop = true;

    /// <summary>Clears the mask at tear-down, after the fill.</summary>
    public bool ClearMaskOnGameUnsetup = true;

    /// <summary>What the paint ray can hit.</summary>
    public LayerMask DrawingLayerMask;

    public bool ShouldClearTextureInStart = true;

    /// <summary>The surface effect is playing.</summary>
    public bool IsCleaning;

    /// <summary>The mask, made by the first clear and dropped when the component is disabled.</summary>
    public PaintTarget? RT;

    /// <summary>Shown while set up.</summary>
    public SceneObject? PaintingObjectVFXRoot;

    /// <summary>Plays where the paint lands.</summary>
    public ParticleSystem? SurfaceVFX;

    public Transform? SurfaceVFXTransform;

    /// <summary>Distance of the surface effect from the surface, along the normal.</summary>
    public float SurfaceVFXNormalOffset = 0.25f;

    /// <summary>The nozzle's spray.</summary>
    public ParticleSystem? SprinkleVFX;

    /// <summary>Its object is shown only while set up.</summary>
    public Transform? SprinkleVFXTransform;

    /// <summary>Its z gives the plane in which the nozzle is aimed when the aim sphere is missed.</summary>
    public Transform? PaintingObjectCenterTransform;

    /// <summary>Turns the nozzle effect towards what it sprays.</summary>
    public bool RotateVFXTransform;

    public List<MeshRenderer> PaintingToolRenderers = [];

    /// <summary>The aim marker, on an overlay canvas.</summary>
    public UIRect? AimRectTransform;

    public Canvas? AimCanvas;

    /// <summary>How far above the finger the aim point lies, as a share of the screen's height, so that the finger hides nothing.</summary>
    public float AimUpOffsetScreenHeightPercentage = 0.25f;

    /// <summary>What the nozzle ray can hit: a sphere of <see cref="SphereRadius"/> around <see cref="PaintOrigin"/>.</summary>
    public LayerMask AimSphereLayerMask;

    /// <summary>Distance of the nozzle from the aim sphere, along its normal.</summary>
    public float NormalOffset = 2;

    public float SphereRadius = 2;

    /// <summary>The share of the screen's height at its top, where the HUD stands, that the nozzle and its tool keep below; 0 for none.</summary>
    public float NozzleClearOfTop;

    /// <summary>How far the tool reaches back from the nozzle, along the nozzle's back, in world units.</summary>
    public float NozzleToolLength;

    /// <summary>Paint has landed since the last set-up.</summary>
    public bool DidStartToDraw;

    /// <summary>The first paint since set-up.</summary>
    public readonly SafeEvent OnDidStartToDraw = new();

    /// <summary>Raised in every frame in which paint landed.</summary>
    public readonly SafeEvent OnPlay = new();

    /// <summary>Raised in every frame or moment without painting, not only on a change: listeners treat it as idempotent.</summary>
    public readonly SafeEvent OnStop = new();

    /// <summary>The world point and world normal of each paint hit.</summary>
    public readonly SafeEvent<Vector3, Vector3> OnHitPosition = new();

    /// <summary>Painting is held until the touch that is down has ended; see <see cref="HoldsUntilPointUp"/>.</summary>
    protected bool _isWaitingForPointUp;

    public override void Setup()
    {
        SetSprinkleShown(true);
        DidStartToDraw = false;
        base.Setup();
        _isWaitingForPointUp = UseWaitingForPointUpInSetup;
        ClearTexture();
        SetMeshMaterial(RTMeshMaterial);
        if (PaintingObjectVFXRoot != null)
            PaintingObjectVFXRoot.SetActive(true);
    }

    public override void Pause()
    {
        OnStop.Invoke();
        base.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (UseWaitingForPointUpInResume)
            _isWaitingForPointUp = true;
    }

    public override void Stop()
    {
        base.Stop();
        EndPainting();
        HideEffects();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        EndPainting();
        if (ClearMaskOnGameUnsetup)
            ClearTexture();
        HideEffects();
    }

    public override void CustomUpdate()
    {
        var hasTouch = Input.TouchCount > 0;
        var touch = hasTouch ? Input.GetTouch() : EmptyTouch;
        if (HoldsUntilPointUp(hasTouch, touch))
            return;

        if (!hasTouch || UIPointer.IsOverUI)
        {
            Idle();
            SetAimShown(false);
            return;
        }

        if (touch.Phase == TouchPhase.Canceled)
            Idle();
        else
            Aim(touch.Position);

        // A hit that completes the phase stops this manager from inside its own step; nothing is shown again after that.
        if (IsUpdatingInGameplay)
            SetAimShown(true);
    }

    /// <summary>Makes the mask when there is none, binds it, and clears it to <see cref="ClearColor"/>.</summary>
    public void ClearTexture()
    {
        if (RT == null)
            RT = new PaintTarget(Resolution, Resolution) { Wrap = TextureWrap.Clamp };
        SetMeshMaterial(RTMeshMaterial);
        RT.Clear(ClearColor);
    }

    /// <summary>Covers the existing mask with <see cref="PaintColor"/>.</summary>
    public void FillTexture()
    {
        if (RT != null)
            RT.Clear(PaintColor);
    }

    /// <summary>Binds the mask to the material. A material that a disable has dropped is left alone.</summary>
    public void SetMeshMaterial(Material? m)
    {
        RTMeshMaterial = m;
        if (m != null)
            m.SetTexture(RTMeshTextureName, RT);
    }

    public void PaintOnUV(Vector2 uv)
    {
        RTMaterial.SetTexture("_Brush", BrushTexture);
        SetBrushSize(RTMaterial);
        RTMaterial.SetVector("_PaintUV", new Vector4(uv, ShouldWrapUV ? 1 : 0, 0));
        RTMaterial.SetFloat("_RepeatY", ShouldRepeatY ? 1 : 0);
        RTMaterial.SetColor("_PaintColor", StampColor());
        if (RT != null)
            RT.Stamp(RTMaterial);
    }

    public void StartCleaning()
    {
        if (IsCleaning)
            return;

        if (SurfaceVFX != null)
            SurfaceVFX.Play(withChildren: true);
        IsCleaning = true;
    }

    public void StopCleaning()
    {
        if (!IsCleaning)
            return;

        IsCleaning = false;
        if (SurfaceVFX != null)
            SurfaceVFX.Stop(withChildren: true);
    }

    /// <summary>For a wired event: the colour keeps <see cref="PaintColorPresetAlpha"/>.</summary>
    public virtual void SetPaintColor(Color c) => PaintColor = c with { A = PaintColorPresetAlpha };

    /// <summary>For a wired event: dresses the visible tool.</summary>
    public void SetPaintingToolMaterial(Material m)
    {
        foreach (var renderer in PaintingToolRenderers)
            renderer.SharedMaterial = m;
    }

    protected override void OnSceneStart()
    {
        SetSprinkleShown(false);
        if (ShouldClearTextureInStart)
            ClearTexture();
        base.OnSceneStart();
    }

    protected override void WhenDisabled()
    {
        RTMaterial.SetVector("_PaintUV", Vector4.Zero);
        RTMaterial.SetFloat("_BrushScale", 1);
        if (RTMeshMaterial != null)
            RTMeshMaterial.SetTexture(RTMeshTextureName, null);
        RTMeshMaterial = null;
        if (RT != null)
            Destroy(RT);
        RT = null;
    }

    /// <summary>Writes the stamp's size into the brush material: "_BrushScaleX" and "_BrushScaleY" here.</summary>
    protected virtual void SetBrushSize(Material brush)
    {
        brush.SetFloat("_BrushScaleX", BrushUVSizeX);
        brush.SetFloat("_BrushScaleY", BrushUVSizeY);
    }

    /// <summary>The colour of the next stamp.</summary>
    protected virtual Color StampColor() => PaintColor;

    /// <summary>
    /// While painting is held, ends the frame's painting (true): the hold lasts until a touch is seen in its ended phase, and that frame
    /// paints nothing either.
    /// </summary>
    protected bool HoldsUntilPointUp(bool hasTouch, in Touch touch)
    {
        if (!_isWaitingForPointUp)
            return false;

        if (hasTouch && touch.Phase == TouchPhase.Ended)
            _isWaitingForPointUp = false;
        StopCleaning();
        return true;
    }

    /// <summary>The aim point <paramref name="offset"/> above the finger, in the aim canvas's units.</summary>
    protected Vector2 AimAboveOnCanvas(Vector2 finger, float offset)
    {
        var scale = AimCanvas != null ? AimCanvas.Transform.LocalScale.X : 1;
        return finger + new Vector2(0, offset * scale);
    }

    /// <summary>Puts the aim marker on the screen point <paramref name="aim"/> and casts the paint ray through it.</summary>
    protected bool CastPaintRay(Vector2 aim, out Ray ray, out RayHit hit)
    {
        if (AimRectTransform != null)
            AimRectTransform.Transform.Position = new(aim.X, aim.Y, 0);

        ray = CameraManager.Instance.Camera.ScreenPointToRay(aim);
        return Physics.Raycast(ray, out hit, Physics.Unlimited, DrawingLayerMask);
    }

    /// <summary>What every landing shows: the first one since set-up is reported, and the surface effect plays on the hit, facing into it.</summary>
    protected void ShowLanding(in RayHit hit)
    {
        if (!DidStartToDraw)
        {
            DidStartToDraw = true;
            OnDidStartToDraw.Invoke();
        }

        if (SurfaceVFXTransform != null)
        {
            SurfaceVFXTransform.Position = hit.Point + hit.Normal * SurfaceVFXNormalOffset;
            SurfaceVFXTransform.Rotation = Quaternion.FromTo(Vector3.UnitZ, -hit.Normal);
        }

        StartCleaning();
    }

    /// <summary>A frame or moment without paint: reports it and stops both effects.</summary>
    protected void Idle()
    {
        OnStop.Invoke();
        StopCleaning();
        StopSprinkle();
    }

    /// <summary>The frame's painting while a finger is down: the paint ray through the aim point above it, then the nozzle.</summary>
    protected virtual void Aim(Vector2 finger)
    {
        var aim = finger + new Vector2(0, AimUpOffsetScreenHeightPercentage * Screen.Height);
        var painted = CastPaintRay(aim, out var ray, out var hit);
        if (painted)
        {
            Paint(hit);
            if (!IsUpdatingInGameplay)
                return;
        }
        else
        {
            Idle();
        }

        PlaceNozzle(ray, painted, hit.Point);
    }

    private void Paint(in RayHit hit)
    {
        PaintOnUV(hit.TextureCoordinate);
        OnPlay.Invoke();
        if (SprinkleVFX != null)
            SprinkleVFX.Play(withChildren: false);
        OnHitPosition.Invoke(hit.Point, hit.Normal);
        if (IsUpdatingInGameplay)
            ShowLanding(hit);
    }

    /// <summary>
    /// Sets the nozzle on the aim sphere where the ray meets it, or, past the sphere, on the circle round the paint origin in the
    /// direction of the ray's point on the origin's plane; it is turned towards the paint, the sphere or the origin.
    /// </summary>
    protected void PlaceNozzle(in Ray ray, bool painted, Vector3 paintPoint)
    {
        if (SprinkleVFXTransform == null)
            return;

        if (Physics.Raycast(ray, out var sphere, Physics.Unlimited, AimSphereLayerMask))
        {
            SprinkleVFXTransform.Position = sphere.Point + sphere.Normal * NormalOffset;
            var faces = painted ? paintPoint : sphere.Point;
            if (RotateVFXTransform)
                TurnNozzleTowards(faces);
            KeepNozzleClearOfTop(faces);
            return;
        }

        var center = PaintingObjectCenterTransform != null ? PaintingObjectCenterTransform.Position : PaintOrigin;
        var onPlane = ray.Origin + ray.Direction * ((center.Z - ray.Origin.Z) / ray.Direction.Z);
        SprinkleVFXTransform.Position = PaintOrigin + (onPlane - PaintOrigin).Normalized * (NormalOffset + SphereRadius);
        if (RotateVFXTransform)
            TurnNozzleTowards(PaintOrigin);
        KeepNozzleClearOfTop(PaintOrigin);
    }

    /// <summary>
    /// Lowers the nozzle, still facing <paramref name="faces"/>, until neither it nor its tool's far end stands in the top
    /// <see cref="NozzleClearOfTop"/> of the screen: aimed over the thing, the tool would rise over the HUD.
    /// </summary>
    private void KeepNozzleClearOfTop(Vector3 faces)
    {
        var camera = CameraManager.Instance.Camera;
        if (NozzleClearOfTop <= 0 || camera == null)
            return;

        var nozzle = SprinkleVFXTransform!;
        var most = 1 - NozzleClearOfTop;
        for (var pass = 0; pass < 3; pass++)
        {
            var (tip, back) = (camera.WorldToViewportPoint(nozzle.Position), camera.WorldToViewportPoint(nozzle.TransformPoint(new Vector3(0, 0, -NozzleToolLength))));
            var over = MathF.Max(tip.Z > 0 ? tip.Y : 0, back.Z > 0 ? back.Y : 0) - most;
            if (over <= 0.001f)
                return;

            nozzle.Position -= Vector3.UnitY * (over * 2 * camera.HalfSizeAt(MathF.Max(tip.Z, back.Z)).Y);
            if (RotateVFXTransform)
                TurnNozzleTowards(faces);
        }
    }

    private void TurnNozzleTowards(Vector3 target) =>
        SprinkleVFXTransform!.Rotation = Quaternion.FromTo(Vector3.UnitZ, target - SprinkleVFXTransform.Position);

    private void EndPainting()
    {
        StopCleaning();
        OnStop.Invoke();
        StopSprinkle();
        SetAimShown(false);
        if (FillMaskOnGameStop)
            FillTexture();
    }

    private void HideEffects()
    {
        SetSprinkleShown(false);
        if (PaintingObjectVFXRoot != null)
            PaintingObjectVFXRoot.SetActive(false);
    }

    protected void StopSprinkle()
    {
        if (SprinkleVFX != null)
            SprinkleVFX.Stop(withChildren: false);
    }

    private void SetSprinkleShown(bool shown)
    {
        if (SprinkleVFXTransform != null)
            SprinkleVFXTransform.SceneObject.SetActive(shown);
    }

    protected void SetAimShown(bool shown)
    {
        if (AimCanvas != null)
            AimCanvas.Enabled = shown;
    }
}
