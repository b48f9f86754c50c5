namespace ZizGames.Simulation.PatrolPost;

/// <summary>The root of a day's road: where the police car stands, the lanes, where a stopped car parks and the officer stands.</summary>
public sealed class PatrolPostLevelDefinition : Component
{
    /// <summary>Active during the start of each stop and after each inspection.</summary>
    public SceneObject OverviewCamera = null!;

    public PatrolPostPlayerRigController Player = null!;

    /// <summary>Traffic distances are measured from it.</summary>
    public Transform PoliceCarTransform = null!;

    public PatrolPostLane[] Lanes = [];

    /// <summary>Handed to the chase.</summary>
    public PatrolPostLane[] ChaseLanes = [];

    public Transform StopPosition = null!;
    public Transform InspectionPoint = null!;

    /// <summary>Swapped for <see cref="NightMaterial"/> once the day passes its half.</summary>
    public Material? DayMaterial;

    public Material? NightMaterial;

    public float _dayProgress;

    /// <summary>0 to 1.</summary>
    public float DayProgress
    {
        get => _dayProgress;
        set
        {
            var old = _dayProgress;
            _dayProgress = value;
            RefreshMaterials(old, value);
        }
    }

    protected override void WhenCreated() => Player = SceneObject.GetInChildren<PatrolPostPlayerRigController>(includeInactive: true)!;

    /// <summary>Only the crossing of half-day upwards swaps, and nothing swaps back.</summary>
    private void RefreshMaterials(float old, float now)
    {
        if (!(old < 0.5f && now > 0.5f) || DayMaterial == null || NightMaterial == null)
            return;

        foreach (var renderer in SceneObject.GetAllInChildren<MeshRenderer>())
        {
            var materials = renderer.SharedMaterials;
            var isChanged = false;
            for (var i = 0; i < materials.Length; i++)
            {
                if (materials[i] == DayMaterial)
                    (materials[i], isChanged) = (NightMaterial, true);
            }

            if (isChanged)
                renderer.SharedMaterials = materials;
        }
    }
}
