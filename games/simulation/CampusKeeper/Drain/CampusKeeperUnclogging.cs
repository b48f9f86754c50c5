namespace ZizGames.Simulation.CampusKeeper;

/// <summary>
/// Unclogs a sink: a tap on the plunger puts it on the drain, then the finger pumps it, up and down about where it went down; each pump
/// squashes the cup and stirs the water, and after enough of them the plunger comes away and the water drains.
/// </summary>
public sealed class CampusKeeperUnclogging : CampusKeeperMissionBase
{
    /// <summary>Screen pixels of the finger's distance from its press point that add one to the pump measure a frame.</summary>
    public const float PixelsPerMeasure = 40;

    public Transform Tool = null!;

    public Transform ToolRubber = null!;

    public Transform Hole = null!;

    public Transform WaterPlane = null!;

    public MeshRenderer WaterMeshFilter = null!;

    public SceneObject WaterSplashing = null!;

    /// <summary>One pump's length in the pump measure.</summary>
    public float MovingDistance;

    public int NumOfMoving;

    public float MeshWaveScale;

    /// <summary>Noise offset a frame.</summary>
    public float MeshWaveSpeed;

    /// <summary>The plunger lifted (x, y: the cup's scale; z: its height over the drain once there).</summary>
    public Vector3 UpBound;

    /// <summary>The plunger pressed down, as <see cref="UpBound"/>.</summary>
    public Vector3 DownBound;

    /// <summary>The waves' height.</summary>
    public float MeshWaveMultiplier;

    /// <summary>How far the plunger is pressed, from 0 (up) to 1 (down).</summary>
    public float LerpMultiplier;

    public readonly WiredEvent OnPump = new();
    public readonly WiredEvent OnCleared = new();

    public Mesh _waterMesh = null!;
    public Vector3[] _waterVertices = [];
    public Vector3 _toolStartPostion;
    public Quaternion _toolStartRotation = Quaternion.Identity;
    public bool _isUncloghing;
    public Vector2 _lastMousePos;
    public bool _isLastUp;
    public float _distAmount;
    public int _currentMovingNum;
    public bool _doOnceCount;
    public RayHit _rayHit;

    private bool _isApproaching;

    public bool IsPumping => _isUncloghing;

    public int PumpsDone => _currentMovingNum;

    protected override void WhenEnabled()
    {
        _toolStartPostion = Tool.Position;
        _toolStartRotation = Tool.Rotation;
        _enableInteraction = true;
        _waterMesh = WaterMeshFilter.Mesh;
        _waterVertices = _waterMesh.Vertices.ToArray();
        _distAmount = 0.5f;
    }

    protected override void Update()
    {
        if (_enableInteraction)
            Pump();

        if (MeshWaveMultiplier <= 0)
            return;

        WaterWaveGenerator(MeshWaveSpeed * Time.FrameCount);
        MeshWaveMultiplier *= 0.99f;
    }

    public void WaterWaveGenerator(float time)
    {
        var vertices = _waterMesh.WriteVertices(_waterVertices.Length);
        for (var i = 0; i < _waterVertices.Length; i++)
        {
            var v = _waterVertices[i];
            vertices[i] = v with { Y = (GradientNoise.At(v.X * MeshWaveScale + time, v.Z * MeshWaveScale + time) - 0.5f) * MeshWaveMultiplier };
        }

        _waterMesh.RecalculateNormals();
    }

    private void Pump()
    {
        if (Input.WasPressed())
        {
            if (!_isUncloghing && !_isApproaching && CastPointer(out _rayHit) && HasTag(_rayHit, CampusKeeperCore.PlayerTag))
            {
                _isApproaching = true;
                Tool.TweenPosition(Hole.Position, 1);
                Tool.TweenRotation(Hole.EulerAngles, 1);
                StartRoutine(EnableUncloging());
            }

            _lastMousePos = Input.PointerPosition;
        }

        if (!_isUncloghing || !Input.IsHeld())
            return;

        var dy = Input.PointerPosition.Y - _lastMousePos.Y;
        float b;
        if (dy > 0)
        {
            MeshWaveMultiplier += 0.01f;
            if (!_isLastUp)
                (_isLastUp, _distAmount, _doOnceCount) = (true, 0, true);
            b = dy / PixelsPerMeasure;
            if (LerpMultiplier < 1)
                LerpMultiplier += b / 100;
        }
        else if (dy < 0)
        {
            MeshWaveMultiplier += 0.01f;
            if (_isLastUp)
                (_isLastUp, _distAmount, _doOnceCount) = (false, 0, true);
            b = -dy / PixelsPerMeasure;
            if (LerpMultiplier > 0)
                LerpMultiplier -= b / 100;
        }
        else
        {
            return;
        }

        _distAmount += b;
        if (_distAmount < MovingDistance)
        {
            var t = Maths.Clamp01(LerpMultiplier);
            Tool.Position = Tool.Position with { Y = Maths.Lerp(UpBound.Z, DownBound.Z, t) };
            ToolRubber.LocalScale = Maths.Lerp(new Vector3(UpBound.X, UpBound.Y, UpBound.X), new Vector3(DownBound.X, DownBound.Y, DownBound.X), t);
            return;
        }

        if (!_doOnceCount)
            return;

        _doOnceCount = false;
        _currentMovingNum++;
        OnPump.Raise();
        if (_currentMovingNum < NumOfMoving)
            return;

        _isUncloghing = false;
        StartRoutine(EndUncloging());
    }

    private IEnumerator<Wait> EnableUncloging()
    {
        yield return Wait.Seconds(0.6f);
        MeshWaveMultiplier = 0.6f;
        WaterSplashing.SetActive(true);
        yield return Wait.Seconds(0.4f);
        var height = Tool.Position.Y;
        UpBound.Z += height;
        DownBound.Z += height;
        _isUncloghing = true;
        _isApproaching = false;
    }

    private IEnumerator<Wait> EndUncloging()
    {
        _enableInteraction = false;
        OnCleared.Raise();
        Tool.TweenPosition(_toolStartPostion, 1);
        Tool.TweenRotation(_toolStartRotation, 1);
        WaterPlane.TweenPositionY(WaterPlane.Position.Y - 0.15f, 4);
        WaterSplashing.SetActive(false);
        yield return Wait.Seconds(4);
        Finish();
    }
}
