namespace ZizGames.Runner.PuffGlider2;

/// <summary>Gives each level its colour of growth: the growing pickups, the balloon, the puff of growth and the balloon's trail.</summary>
public sealed class PuffGlider2ColorController : GameplayBehaviourBase
{
    public sealed class PuffGlider2ColorData
    {
        public Color PlayerGrowColor = Color.White;
    }

    /// <summary>Shared: every growing pickup shows the edit.</summary>
    public Material GrowPickupMaterial = null!;

    public Material PlayerMaterial = null!;
    public ParticleSystem GrowParticleSystem = null!;
    private TrailRenderer? _tempTrail;

    /// <summary>Taken in turn by the levels; there is at least one.</summary>
    public List<PuffGlider2ColorData> ColorDataList = [];

    public override void Setup()
    {
        var balloon = Scene.Find<PuffGlider2PlayerController>();
        _tempTrail = balloon != null ? balloon.SceneObject.GetInChildren<TrailRenderer>() : null;
        ApplyColorIndex(LevelManager.Instance.CurrentLevelIndex);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public void ApplyColorIndex(int i)
    {
        var color = ColorDataList[i % ColorDataList.Count].PlayerGrowColor;
        GrowPickupMaterial.Color = color;
        PlayerMaterial.Color = color;
        GrowParticleSystem.SetStartColor(color);
        if (_tempTrail == null)
            return;

        _tempTrail.StartColor = color;
        _tempTrail.EndColor = color;
    }

    /// <summary>Leaves the shared materials in the first colour.</summary>
    protected override void WhenDestroyed() => ApplyColorIndex(0);
}
