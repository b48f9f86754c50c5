using ZizGames.Runner.MorphRacer;

namespace ZizGames.Runner.ForgeDash;

/// <summary>The terrain of one block: what each form makes of it, which way it runs and whether racers on it fall.</summary>
public sealed class ObstacleInfo
{
    public MorphRacerLevelDataSerializable.ObstacleType ObstacleType;

    /// <summary>One entry per form, indexed by the form's value.</summary>
    public List<SpeedTypes> SpeedTable = [];

    public SpeedTypes? _maxSpeed;

    /// <summary>One unit per tile: (0, 0, 1) along the track, (0, 1, 0) up a block that is climbed.</summary>
    public Vector3 Direction = Vector3.Forward;

    public bool EnableGravity;

    /// <summary>
    /// The best entry of the table, the first of equals; worked out once. A form that dies here is no speed at all, so it counts
    /// only where every form dies.
    /// </summary>
    public SpeedTypes MaxSpeed
    {
        get
        {
            if (_maxSpeed is { } known)
                return known;

            var best = SpeedTable[0];
            foreach (var speed in SpeedTable)
            {
                if (best == SpeedTypes.DEATH || (speed != SpeedTypes.DEATH && speed > best))
                    best = speed;
            }

            _maxSpeed = best;
            return best;
        }
    }
}
