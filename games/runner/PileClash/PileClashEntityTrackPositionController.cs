/*
 * Ranks the runners by z on each update and shows each rival's share of the track on its slider.
 * Setup gathers the player and rivals into one list and gives the player the first flag, so both
 * controllers must have spawned their runners beforehand. CustomUpdate then asks FindLeader for
 * the front runner and touches the flags only when that answer changes.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>Marks the runner furthest down the track as the leader and moves each rival's progress slider.</summary>
public sealed class PileClashEntityTrackPositionController : GameplayBehaviourBaseUpdateable
{
    public sealed class EnemySliderData
    {
        public Image FillImage = null!;
        public Slider Slider = null!;
    }

    public PileClashMainController MainController = null!;
    public PileClashEnemyMainController EnemyMainController = null!;
    public PileClashVisualController VisualController = null!;

    private PileClashEntityController? _currentFirstEntity;

    /// <summary>The player first, then the rivals in spawn order.</summary>
    public List<PileClashEntityController> AllEntities = [];

    /// <summary>One per possible rival, in rival order; those beyond the rivals are hidden.</summary>
    public List<EnemySliderData> EnemySliderDataList = [];

    private float _endZPosition;

    /// <summary>
    /// Null when no racing runner is beyond z 0.
    /// </summary>
    public PileClashEntityController? Leader => _currentFirstEntity;

    public override void Setup()
    {
        base.Setup();
        AllEntities.Clear();
        var player = MainController.PlayerInstance!;
        AllEntities.Add(player);
        foreach (var rival in EnemyMainController.EnemyInstanceList)
            AllEntities.Add(rival.EntityController);

        _endZPosition = player.EndZPosition;
        for (var i = 0; i < AllEntities.Count; i++)
            AllEntities[i].SetIsFirst(i == 0);
        _currentFirstEntity = player;

        var rivals = EnemyMainController.EnemyInstanceList.Count;
        for (var i = 0; i < EnemySliderDataList.Count; i++)
        {
            var slider = EnemySliderDataList[i];
            // Colours are matched by rival index, so the visual controller needs an entry for each
            // rival that has a slider.
            if (i < rivals)
                slider.FillImage.Color = VisualController.ColorDataList[i].Color;
            slider.Slider.SceneObject.SetActive(i < rivals);
        }
    }

    public override void CustomUpdate()
    {
        var leader = FindLeader();
        if (leader != _currentFirstEntity)
        {
            // A null leader matches no live runner, so this pass then clears the flag everywhere.
            foreach (var runner in AllEntities)
                runner.SetIsFirst(runner == leader);
            _currentFirstEntity = leader;
        }

        var rivals = EnemyMainController.EnemyInstanceList;
        for (var i = 0; i < rivals.Count && i < EnemySliderDataList.Count; i++)
        {
            var z = rivals[i].EntityController.RootTransform.Position.Z;
            // Progress is measured from world z 0, not from the spawn point: with the end at 200,
            // z 50 gives 0.25 and z 210 stays at 1. An end at or below 0 gives 0 instead of a
            // division.
            EnemySliderDataList[i].Slider.Value = _endZPosition > 0 ? Maths.Clamp01(z / _endZPosition) : 0;
        }
    }

    private PileClashEntityController? FindLeader()
    {
        PileClashEntityController? leader = null;
        var best = 0f;
        foreach (var runner in AllEntities)
        {
            if (runner == null || !runner.IsRacing)
                continue;

            var z = runner.MainRigidbody.Position.Z;
            // The strict comparison leaves a tie with the earlier entry, so the player beats a
            // rival at the same z.
            if (z > best)
                (leader, best) = (runner, z);
        }

        return leader;
    }
}
