namespace ZizGames.Simulation.HoseBrigade;

/// <summary>The street's layout: where the burning building stands, and the map markers, hidden once the street is up.</summary>
public sealed class HoseBrigadeLevelController : Component
{
    /// <summary>The point that the fixed camera and the water jet aim at.</summary>
    public Transform FireBuildingPos = null!;

    public List<MeshRenderer> MapPoints = [];

    protected override void Start()
    {
        foreach (var point in MapPoints)
        {
            if (point != null)
                point.Enabled = false;
        }

        StartRoutine(RegisterCRT());
    }

    private IEnumerator<Wait> RegisterCRT()
    {
        yield return Wait.Seconds(1);
        if (HoseBrigadeCore.Instance != null)
            HoseBrigadeCore.Instance.LevelController = this;
        yield return Wait.Frame;
    }
}
