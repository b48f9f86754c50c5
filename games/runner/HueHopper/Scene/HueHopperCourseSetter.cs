namespace ZizGames.Runner.HueHopper;

/// <summary>Hands the coming level's beam, blocks and speed to the level controller and the runner's template. Listed first.</summary>
public sealed class HueHopperCourseSetter : GameplayBehaviourBase
{
    public HueHopperLevelController Level = null!;
    public HueHopperCharacterController Runner = null!;

    /// <summary>The finish, which stands this far before the beam's end.</summary>
    public Transform Finish = null!;

    public float FinishBeforeEnd = 12;

    public override void Setup()
    {
        LevelManager.Instance.LevelDataManager.GetLevelDataForIndex(LevelManager.Instance.CurrentLevelIndex, out var asset);
        if (asset is not HueHopperCourse course)
            return;

        Level._levelLength = course.Length;
        Level._obstacleDefinitions = course.Obstacles();
        Runner._speed = course.Speed;
        Finish.Position = new Vector3(0, 0, course.Length - FinishBeforeEnd);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
