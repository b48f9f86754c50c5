namespace ZizGames.Painting.RelicExcavate;

/// <summary>Clears the dig away once the find is out of the tank, so that the cleaning stands against open country.</summary>
public sealed class RelicExcavateStageDressing : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;

    /// <summary>Shown from the dig to the tank. Between levels they are left as the dig's tear-down leaves them.</summary>
    public List<SceneObject> DigOnly = [];

    /// <summary>The phases in which <see cref="DigOnly"/> shows.</summary>
    public List<string> DigPhases = [];

    protected override void Start() => Phases.OnStateChanged.AddListener(OnPhaseChanged);

    private void OnPhaseChanged(GameplayBehaviourBaseState? phase)
    {
        if (phase == null)
            return;

        var shown = DigPhases.Contains(phase.ID);
        foreach (var thing in DigOnly)
        {
            if (thing != null)
                thing.SetActive(shown);
        }
    }
}
