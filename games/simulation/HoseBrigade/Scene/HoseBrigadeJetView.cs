namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Ends the water where the jet meets the block, the ground or a car, and splashes it there: seen from above and behind, water that
/// flew on through the wall looked to lie on a flame that it passed high over, so where it lands is the one sure sign of the aim.
/// Once the level is decided the hose is shut: the water in the air falls on, and no more leaves the nozzle under the panel.
/// </summary>
public sealed class HoseBrigadeJetView : Component
{
    public Transform Jet = null!;

    public ParticleSystem Water = null!;

    /// <summary>Bursts where the water lands, again and again while it does.</summary>
    public ParticleSystem Spatter = null!;

    /// <summary>Units that the water reaches at most, where it meets nothing.</summary>
    public float Reach = 24;

    /// <summary>Units ahead of the jet where the search for what it meets begins: clear of the nozzle and the hands that hold it.</summary>
    public float Clear = 1;

    /// <summary>Seconds between splashes.</summary>
    public float SplashSeconds = 0.12f;

    /// <summary>The sound of the spray, stopped with it.</summary>
    public AudioSource? Sound;

    private readonly List<(ParticleSystem Layer, float Speed)> _layers = [];
    private float _sinceSplash;
    private bool _isShut;

    protected override void Start()
    {
        foreach (var layer in Water.SceneObject.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            var own = Vector3.Abs(layer.Transform.LocalScale);
            // Drops of the middle speed end at the wall; the fastest go a little past it, the slowest fall a little short.
            var speed = (layer.StartSpeed.Min + layer.StartSpeed.Max) / 2 * layer.Scale * MathF.Max(own.X, MathF.Max(own.Y, own.Z));
            if (speed > 0)
                _layers.Add((layer, speed));
        }
    }

    protected override void Update()
    {
        if (GameplayManager.Instance.IsGameStateFinished)
        {
            Shut();
            return;
        }

        var hits = Physics.Raycast(Jet.Position + Jet.Forward * Clear, Jet.Forward, out var hit, Reach - Clear, LayerMask.Everything, TriggerMode.Ignore);
        var distance = hits ? Clear + hit.Distance : Reach;
        foreach (var (layer, speed) in _layers)
            layer.StartLifetime = distance / speed;

        _sinceSplash += Time.Delta;
        if (!hits || _sinceSplash < SplashSeconds)
            return;

        _sinceSplash = 0;
        Spatter.Transform.Position = hit.Point + hit.Normal * 0.1f;
        Spatter.Play();
    }

    private void Shut()
    {
        if (_isShut)
            return;

        _isShut = true;
        Water.Stop();
        if (Sound != null)
            Sound.Stop();
    }
}
