namespace ZizGames.Painting.JetScrub;

/// <summary>
/// The jet. While a finger is down it sprays at a point a little above the finger: where the spray lands on the model, the dirt mask
/// is stamped at the hit's texture coordinate, the washing is counted, and the model is pushed into the screen at that point, which
/// sets it spinning. It also plays the wash sound, sets the splash on the surface and the nozzle in front of it, and may show a tool
/// under the finger and cycle the jet's colour through the hues.
/// </summary>
public sealed class JetScrubPaintingManager : SurfacePaintingManager
{
    /// <summary>Width of the stamp in texture-coordinate units, sent as "_BrushScale"; each model brings its own.</summary>
    public float BrushUVSize = 0.2f;

    /// <summary>Stamps in a colour that runs through the hues once every <see cref="HueColorPeriod"/> seconds of real time.</summary>
    public bool UseHueColor;

    /// <summary>Only its saturation and value count.</summary>
    public Color HueColorSatVal = Color.White;

    public float HueColorPeriod = 2;

    /// <summary>Shows <see cref="ToolObject"/> on the model straight under the finger.</summary>
    public bool DisplayTool;

    public Transform? ToolTransform;
    public SceneObject? ToolObject;

    /// <summary>Takes half of the paint colour as "_TintColor".</summary>
    public Material? ToolMaterial;

    /// <summary>Gives <see cref="BgLineRenderer"/> the model's background colours at set-up.</summary>
    public bool SetBgColorFromLevelData;

    public LineRenderer? BgLineRenderer;

    /// <summary>How far above the finger the jet aims, in canvas units.</summary>
    public float AimUpOffset = 100;

    public ForceMode ForceMode = ForceMode.Impulse;

    /// <summary>Strength of each frame's push at the hit, always straight into the screen.</summary>
    public float ForceStrength = 10;

    /// <summary>Loops while the jet lands on the model.</summary>
    public AudioSource? AudioSourceWashTarget;

    /// <summary>Stopped whenever the jet stops or lands.</summary>
    public AudioSource? AudioSourceWashEmpty;

    private float _washTargetVolumeScale;
    private float _washEmptyVolumeScale;

    public static JetScrubPaintingManager Instance => Scene.Single<JetScrubPaintingManager>()!;

    public JetScrubPaintingManager()
    {
        // The nozzle rests round the world's origin, where the model floats, and always faces what it sprays.
        PaintOrigin = Vector3.Zero;
        RotateVFXTransform = true;
        ClearMaskOnGameUnsetup = false;
    }

    public override void Setup()
    {
        base.Setup();
        _isWaitingForPointUp = IsFingerDown();
        var model = JetScrubImplicitManager.Instance.ModelInstance;
        if (model == null)
            return;

        var settings = model.GetInChildren<LevelDataMono_JetScrub>(includeInactive: true);
        if (settings != null)
        {
            BrushUVSize = settings.BrushUVSize;
            if (SetBgColorFromLevelData && BgLineRenderer != null)
                BgLineRenderer.ColorGradient = settings.BackgroundLRGradient.Clone();
        }

        var look = model.GetInChildren<MeshRenderer>(includeInactive: true);
        SetMeshMaterial(look != null ? look.SharedMaterial : null);
    }

    public override void Pause()
    {
        StopWash();
        base.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        _isWaitingForPointUp = IsFingerDown();
    }

    public override void Stop()
    {
        base.Stop();
        StopWash();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopWash();
    }

    public override void CustomUpdate()
    {
        var hasTouch = Input.TouchCount > 0;
        var touch = hasTouch ? Input.GetTouch() : EmptyTouch;
        if (HoldsUntilPointUp(hasTouch, touch))
            return;

        if (!hasTouch)
        {
            StopWash();
            StopCleaning();
            StopSprinkle();
            SetAimShown(false);
            return;
        }

        if (DisplayTool)
            ShowTool(touch.Position);

        if (touch.Phase == TouchPhase.Canceled)
        {
            StopWash();
            StopCleaning();
            StopSprinkle();
        }
        else
        {
            Spray(touch.Position);
        }

        // A wash that wins stops this manager from inside its own step; the aim stays hidden after that.
        if (IsUpdatingInGameplay)
            SetAimShown(true);
    }

    /// <summary>For a wired event: the jet's colour, alpha included, and the tool's tint at half of it.</summary>
    public override void SetPaintColor(Color c)
    {
        PaintColor = c;
        if (ToolMaterial != null)
            ToolMaterial.SetColor("_TintColor", new Color(c.R * 0.5f, c.G * 0.5f, c.B * 0.5f, c.A * 0.5f));
    }

    protected override void SetBrushSize(Material brush) => brush.SetFloat("_BrushScale", BrushUVSize);

    protected override Color StampColor()
    {
        if (!UseHueColor)
            return PaintColor;

        var (_, saturation, value) = HueColorSatVal.ToHsv();
        var hue = Time.UnscaledElapsed % HueColorPeriod / HueColorPeriod;
        return Color.FromHsv(hue, saturation, value);
    }

    protected override void OnSceneStart()
    {
        _washTargetVolumeScale = WashSound.ScaleOf(AudioSourceWashTarget);
        _washEmptyVolumeScale = WashSound.ScaleOf(AudioSourceWashEmpty);
        var audio = AudioManager.Instance;
        audio.OnCurrentVolumeChanged.AddListener(ApplyVolume);
        ApplyVolume(audio.CurrentVolume);
        base.OnSceneStart();
    }

    /// <summary>A finger that is down now paints nothing until it has been lifted; one that is lifting in this frame does not count.</summary>
    private static bool IsFingerDown() => Input.TouchCount > 0 && Input.GetTouch().Phase != TouchPhase.Ended;

    private void Spray(Vector2 finger)
    {
        var landed = CastPaintRay(AimAboveOnCanvas(finger, AimUpOffset), out var ray, out var hit);
        if (landed)
        {
            Wash(hit);
        }
        else
        {
            StopWash();
            StopSprinkle();
            StopCleaning();
        }

        PlaceNozzle(ray, landed, hit.Point);
    }

    private void Wash(in RayHit hit)
    {
        PaintOnUV(hit.TextureCoordinate);
        ShowLanding(hit);
        if (hit.Body != null)
        {
            var coverage = JetScrubImplicitManager.Instance;
            coverage.CheckImplicitPointsAtWorldPosition(hit.Point);
            coverage.AddForceAtPositionToSurrogate(Vector3.UnitZ * ForceStrength, hit.Point, ForceMode);
        }
        else
        {
            Log.Error("No rigidbody found on hit", this);
        }

        if (!GameplayManager.Instance.IsInGameplay)
            return;

        WashSound.Play(AudioSourceWashTarget, AudioSourceWashEmpty);
        if (SprinkleVFX != null)
            SprinkleVFX.Play(withChildren: false);
    }

    private void ShowTool(Vector2 finger)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(finger);
        var onModel = Physics.Raycast(ray, out var hit, Physics.Unlimited, DrawingLayerMask);
        if (onModel && ToolTransform != null)
            ToolTransform.Position = hit.Point + new Vector3(0, 0, -0.1f);
        if (ToolObject != null)
            ToolObject.SetActive(onModel);
    }

    private void StopWash() => WashSound.Stop(AudioSourceWashTarget, AudioSourceWashEmpty);

    private void ApplyVolume(float volume) =>
        WashSound.ApplyVolume(volume, AudioSourceWashTarget, _washTargetVolumeScale, AudioSourceWashEmpty, _washEmptyVolumeScale);
}
