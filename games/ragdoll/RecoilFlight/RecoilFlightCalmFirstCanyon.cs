namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>
/// The first canyon, where the rhythm of the shots is learnt, has a nearly flat floor and roof; every later one has its full bumps.
/// Set up before the rock, so that the rock is shaped by the amplitude it sets.
/// </summary>
public sealed class RecoilFlightCalmFirstCanyon : GameplayBehaviourBase
{
    public List<RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour> Rock = [];

    public Vector2 FirstAmplitude = new(0.2f, 0.4f);

    private readonly Dictionary<RecoilFlightRandomizePerlinOneDirectionalTerrainBehaviour, Vector2> _usual = [];

    public override void Setup()
    {
        var isFirst = LevelManager.Instance.CurrentLevelIndex == 0;
        foreach (var rock in Rock)
        {
            if (!_usual.TryGetValue(rock, out var usual))
                _usual[rock] = usual = rock.AmplitudeRange;
            rock.AmplitudeRange = isFirst ? FirstAmplitude : usual;
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
