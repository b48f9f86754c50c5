/*
 * Turns the events of one racer entity into poses, deaths and sinking, listening only while
 * enabled. A form or terrain change looks up the entry for that terrain, then the one for the form
 * within it, and applies its height, object toggles and animation. Death and victory play only on
 * the first animator listed for the form. Sinking runs as a routine over several frames.
 */
using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>Poses a racer's form for the terrain under it, plays its death (sinking where the terrain swallows it) and its victory.</summary>
public sealed class MorphRacerPlayerAnimationController : Component
{
    public MorphRacerSpawnedEntityController _entityController = null!;

    /// <summary>Units.</summary>
    public float _amountToSink;

    /// <summary>Seconds.</summary>
    public float _sinkTime;

    /// <summary>Terrains in which a dead racer sinks.</summary>
    public List<ObstacleType> _sinkableObstacles = [];

    /// <summary>Indexed by form.</summary>
    public List<AnimatorListData> _animatorDataList = [];

    public List<TerrainTypeAnimationData> _animationDataList = [];

    public void OnCurrentVehicleTypeChanged(ObstacleType vehicleType, ObstacleType terrainType)
    {
        // All three lookups finish before anything is changed, so missing data logs an error and
        // leaves the previous pose intact.
        if ((int)vehicleType >= _animatorDataList.Count)
        {
            Log.Error("Animator not found for vehicle type " + vehicleType, this);
            return;
        }

        var terrain = _animationDataList.Find(data => data.ObstacleType == terrainType);
        if (terrain == null)
        {
            Log.Error("Obstacle data not found for obstacle type " + terrainType, this);
            return;
        }

        var look = terrain.VehicleTypeDataList.Find(data => data.VehicleType == vehicleType);
        if (look == null)
        {
            Log.Error("VehicleType data not found for vehicle type " + vehicleType, this);
            return;
        }

        _entityController.GetPlayerFormTransform(vehicleType).LocalPosition = new Vector3(0, look.CustomYPosition, 0);
        if (look.ActiveObject != null)
            look.ActiveObject.IsActive = true;
        if (look.InactiveObject != null)
            look.InactiveObject.IsActive = false;

        // The toggles above come first because animators on inactive objects are skipped, and one
        // under ActiveObject may only just have been switched on.
        foreach (var animator in _animatorDataList[(int)vehicleType].AnimatorList)
        {
            if (animator != null && animator.SceneObject.IsActiveInHierarchy)
                animator.Play(look.AnimationName);
        }
    }

    public void Die(ObstacleType vehicleType, ObstacleType terrainType)
    {
        var animator = FirstAnimator(vehicleType);
        if (animator != null)
            animator.Play("Death");
        if (_sinkableObstacles.Contains(terrainType))
            StartRoutine(Sink(vehicleType));
    }

    public void Win(int vehicleType)
    {
        var animator = FirstAnimator((ObstacleType)vehicleType);
        if (animator != null)
            animator.Play("Victory");
    }

    public IEnumerator<Wait> Sink(ObstacleType vehicleType)
    {
        var form = _entityController.GetPlayerFormTransform(vehicleType);
        var start = form.Position;
        var goal = start - new Vector3(0, _amountToSink, 0);
        // With a _sinkTime of 1 and frames of 0.4 seconds, the form is placed at 0.4, 0.8 and then
        // 1.2 of the way. A _sinkTime of zero skips the loop, so nothing is divided by it.
        for (var t = 0f; t < _sinkTime;)
        {
            yield return Wait.Frame;
            t += Time.Delta;
            form.Position = Maths.Lerp(start, goal, t / _sinkTime);
        }

        // Lands exactly on the goal, whatever the last frame's overshoot or if the loop never ran.
        form.Position = goal;
    }

    protected override void WhenEnabled()
    {
        _entityController.OnCurrentVehicleTypeChanged.AddListener(OnCurrentVehicleTypeChanged);
        _entityController.OnDeath.AddListener(Die);
    }

    protected override void WhenDisabled()
    {
        _entityController.OnCurrentVehicleTypeChanged.RemoveListener(OnCurrentVehicleTypeChanged);
        _entityController.OnDeath.RemoveListener(Die);
    }

    /// <summary>
    /// Yields null for a form beyond the list or one without animators, so callers must check
    /// before playing.
    /// </summary>
    private Animator? FirstAnimator(ObstacleType vehicleType) =>
        (int)vehicleType < _animatorDataList.Count && _animatorDataList[(int)vehicleType].AnimatorList.Count > 0 ? _animatorDataList[(int)vehicleType].AnimatorList[0] : null;
}
