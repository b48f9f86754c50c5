namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// The burning building: counts its fires down as each is put out, says on the HUD how many are out, and wins the level with the
/// last. Until the water first reaches it, its marker blinks from red to green and back.
/// </summary>
public sealed class HoseBrigadeBuildingObjectiveController : Component, ITriggerEnter
{
    public List<HoseBrigadeFireController> _fireList = [];

    public Color _colorStart = new(1, 0, 0, 1);

    public Color _colorEnd = new(0, 1, 0, 1);

    /// <summary>Seconds of half a blink.</summary>
    public float _duration = 1;

    /// <summary>The marker, whose shared material blinks.</summary>
    public MeshRenderer? _renderer;

    /// <summary>A checkpoint sign, hidden once the water arrives.</summary>
    public SceneObject? _checkPointSprite;

    public bool _isBlinking = true;

    public int _fireNumber;

    /// <summary>Fires not yet out.</summary>
    public int FiresLeft => _fireNumber;

    public void WhenFireExtinguish()
    {
        _fireNumber -= 1;
        Log.Info(_fireNumber.ToString(System.Globalization.CultureInfo.InvariantCulture), this);
        var hud = HoseBrigadeCore.Hud;
        if (hud != null)
            hud.SetFireNumText(_fireList.Count - _fireNumber, _fireList.Count);
        if (_fireNumber == 0)
            GameplayManager.Instance.GameWon();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != HoseBrigadeFireController.JetTag)
            return;

        _isBlinking = false;
        if (_checkPointSprite != null)
            _checkPointSprite.SetActive(false);
        if (_renderer != null)
            _renderer.SharedMaterial.Color = _colorStart;
    }

    protected override void Start()
    {
        foreach (var fire in _fireList)
        {
            fire.OnFireExstinguish.AddListener(WhenFireExtinguish);
            _fireNumber++;
        }
    }

    protected override void Update()
    {
        if (!_isBlinking || _renderer == null)
            return;

        _renderer.SharedMaterial.Color = Maths.Lerp(_colorStart, _colorEnd, Maths.PingPong(Time.SinceLoad, _duration) / _duration);
    }
}
