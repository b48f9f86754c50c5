namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>
/// The first canyon, where the rhythm of the shots is learnt, has a nearly flat floor and roof and is flown at a calmer pace: each
/// shot throws the gunner slower and gravity pulls it down gentler, so that a hop is as high as anywhere but lasts longer, and a
/// newcomer has time to see the drop and tap. The canyons after it come up by steps to the full pace, the rock's full bumps and the
/// spikes' full length. Set up after the course is laid, whose spikes it shortens, before the rock, so that the rock is shaped by
/// the amplitude it sets, and before the gunner is spawned, which takes its pace.
/// </summary>
public sealed class RecoilFlightCalmFirstCanyon : GameplayBehaviourBase
{
    public List<RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour> Rock = [];

    public RecoilFlightMainController Main = null!;

    public GenericStraightRunnerLevelController Course = null!;

    /// <summary>The rock's bumps in the first canyons, one after another; every later canyon has the rock's own.</summary>
    public List<Vector2> FirstAmplitudes = [new(0.2f, 0.4f), new(0.3f, 0.7f), new(0.5f, 1), new(0.6f, 1.3f), new(0.7f, 1.6f)];

    /// <summary>The pace of the first canyons, one after another, as a share of the usual: shots throw by it, gravity by its square.</summary>
    public List<float> FirstPaces = [0.75f, 0.78f, 0.81f, 0.85f, 0.9f];

    /// <summary>The spikes' length in the first canyons, one after another, as a share of the length each is drawn.</summary>
    public List<float> FirstSpikeLengths = [1, 0.7f, 0.75f, 0.8f, 0.85f];

    private readonly Dictionary<RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour, Vector2> _usual = [];
    private Vector3? _usualGravity;

    public override void Setup()
    {
        var level = LevelManager.Instance.CurrentLevelIndex;
        foreach (var rock in Rock)
        {
            if (!_usual.TryGetValue(rock, out var usual))
                _usual[rock] = usual = rock.AmplitudeRange;
            rock.AmplitudeRange = level < FirstAmplitudes.Count ? FirstAmplitudes[level] : usual;
        }

        var length = level < FirstSpikeLengths.Count ? FirstSpikeLengths[level] : 1;
        foreach (var piece in Course.InstanceList)
        {
            var spike = piece.GetInChildren<RecoilFlightObstacle>();
            if (spike != null)
                spike.ScalePivot.LocalScale = spike.ScalePivot.LocalScale.WithY(spike.ScalePivot.LocalScale.Y * length);
        }

        _usualGravity ??= Physics.Gravity;
        var pace = level < FirstPaces.Count ? FirstPaces[level] : 1;
        Main.Pace = pace;
        Physics.Gravity = _usualGravity.Value * (pace * pace);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_usualGravity is { } gravity)
            Physics.Gravity = gravity;
    }
}
