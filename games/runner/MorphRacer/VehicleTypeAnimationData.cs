namespace ZizGames.Runner.MorphRacer;

/// <summary>How one form looks on one terrain: the state it plays, what it shows or hides and how high it rides.</summary>
public sealed class VehicleTypeAnimationData
{
    public MorphRacerLevelDataSerializable.ObstacleType VehicleType;
    public string AnimationName = "";
    public SceneObject? ActiveObject;
    public SceneObject? InactiveObject;
    public float CustomYPosition;
}
