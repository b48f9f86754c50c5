/*
 * Carries one course's data into the running scene. Setup copies its numbers to the gear and main
 * controllers and places boosters, rings and coins under Root, and Unsetup destroys what was
 * placed. The list _placed links the two: an object made without Place would outlive its level.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>Lays out each level's jump at its set-up and clears it at tear-down: the scene's part of the level cycle.</summary>
public sealed class RampHopperCourseSetter : GameplayBehaviourBase
{
    public List<RampHopperCourse> Courses = [];
    public RampHopperMainController Main = null!;
    public RampHopperGearController Gears = null!;
    public SceneObject Trampoline = null!;
    public SceneObject Ring = null!;
    public SceneObject Coin = null!;

    /// <summary>Where the level's things go.</summary>
    public Transform Root = null!;

    private readonly List<SceneObject> _placed = [];

    /// <summary>
    /// Levels past the end start over: with 10 courses, index 12 gives entry 2. A negative index
    /// counts as 0. The list must not be empty, or the remainder divides by zero.
    /// </summary>
    public RampHopperCourse Course => Courses[Math.Max(LevelManager.Instance.CurrentLevelIndex, 0) % Courses.Count];

    public override void Setup()
    {
        var course = Course;
        Gears.GearTimesList = [.. course.Gears];
        Main.BaloonCount = course.Balloons;
        Main.BaloonRadius = course.BalloonSpread;
        Main.BaloonMultiplierRange = course.Multipliers;
        Main.BaloonTemplate.Speed = course.BalloonRise;
        foreach (var z in course.Trampolines)
            Place(Trampoline, new(0, 0, z));
        foreach (var ring in course.Rings)
            Place(Ring, new(0, ring.X, ring.Y));
        foreach (var (from, to, count) in course.Coins)
        {
            for (var i = 0; i < count; i++)
            {
                // Five coins stand at 0, 0.25, 0.5, 0.75 and 1 of the row. A single coin stands at
                // its start, as the division would be 0 by 0.
                var at = Maths.Lerp(from, to, count > 1 ? i / (count - 1f) : 0);
                Place(Coin, new(0, at.X, at.Y));
            }
        }
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _placed.DestroyObjects();
        _placed.Clear();
    }

    private void Place(SceneObject template, Vector3 at) => _placed.Add(Instantiate(template, at, Quaternion.Identity, Root));
}
