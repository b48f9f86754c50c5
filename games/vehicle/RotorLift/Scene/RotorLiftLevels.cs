namespace ZizGames.Vehicle.RotorLift;

/// <summary>What a course has on it: rock pillars, lighthouses, wind turbines whose blades sweep the flight height, and bridges to pass under.</summary>
public enum CourseThing
{
    Stack,
    Lighthouse,
    Turbine,
    Bridge,
}

/// <summary>One thing on a course, at (x, z) on the water; <paramref name="Turn"/> is its yaw in degrees.</summary>
public readonly record struct Placed(CourseThing Thing, float X, float Z, float Turn = 0);

/// <summary>
/// A hand-built course. The helicopter takes off at the origin facing +z and lands on the pad at <paramref name="Landing"/>; the flight
/// zone is a rectangle of x and z, turned by <paramref name="ZoneTurn"/> degrees about its middle. A lesson flies a slower helicopter
/// (<paramref name="Speed"/>, units a second) to a wider landing pad (<paramref name="LandingRadius"/>).
/// </summary>
public sealed record CoursePlan(string Name, Vector2 Landing, Vector2 ZoneCenter, Vector2 ZoneSize, float ZoneTurn, Placed[] Things,
    float Speed = RotorLiftTemplates.FlightSpeed, float LandingRadius = RotorLiftTemplates.PadRadius);

/// <summary>
/// The five courses. Each brings one thing in: the first flight, a lesson that is slow and straight with a wide pad, rock pillars to fly round, a narrow zone whose edge counts down, wind
/// turbines whose blades sweep the flight height, and a bridge to pass under with all of it together. They then repeat in new colours.
/// </summary>
public static class RotorLiftLevels
{
    // The helicopter does 11 units a second, so a course of 60 to 200 units takes 15 to 45 seconds with its take-off and landing; the
    // lesson's does 5, so that a newcomer who lets go late still stops over its pad, and the last course's 10, since a gap in it comes
    // every two or three seconds. The lesson's zone reaches well past its pad, so that one who flies on past it has time to come back.
    public static readonly IReadOnlyList<CoursePlan> Courses =
    [
        new("First Flight", Landing: new(0, 64), ZoneCenter: new(0, 46), ZoneSize: new(50, 128), ZoneTurn: 0,
        [
            new(CourseThing.Lighthouse, -17, 30),
            new(CourseThing.Stack, 16, 44),
            new(CourseThing.Stack, -18, 58, 60),
        ], Speed: 5, LandingRadius: 5.5f),
        new("Rock Garden", Landing: new(14, 116), ZoneCenter: new(4, 57), ZoneSize: new(62, 151), ZoneTurn: 0,
        [
            new(CourseThing.Stack, -2, 32),
            new(CourseThing.Stack, 7, 42, 40),
            new(CourseThing.Stack, -12, 57, 80),
            new(CourseThing.Stack, 16, 68),
            new(CourseThing.Stack, 3, 78, 120),
            new(CourseThing.Stack, 22, 94, 20),
            new(CourseThing.Stack, 4, 105, 200),
            new(CourseThing.Lighthouse, 26, 124),
        ]),
        new("Narrow Channel", Landing: new(-36, 104), ZoneCenter: new(-18, 50), ZoneSize: new(16, 128), ZoneTurn: -19,
        [
            new(CourseThing.Stack, -4, 30),
            new(CourseThing.Stack, -19, 58, 60),
            new(CourseThing.Stack, -26, 80, 140),
            new(CourseThing.Lighthouse, 10, 26),
            new(CourseThing.Stack, -2, 72),
            new(CourseThing.Stack, -44, 86, 100),
            new(CourseThing.Lighthouse, -46, 110),
        ]),
        new("Wind Farm", Landing: new(0, 139), ZoneCenter: new(0, 67), ZoneSize: new(44, 158), ZoneTurn: 0,
        [
            new(CourseThing.Turbine, -16, 36),
            new(CourseThing.Turbine, 0, 36),
            new(CourseThing.Turbine, 16, 36),
            new(CourseThing.Turbine, -24, 70),
            new(CourseThing.Turbine, -8, 70),
            new(CourseThing.Turbine, 8, 70),
            new(CourseThing.Turbine, 24, 70),
            new(CourseThing.Turbine, -16, 103),
            new(CourseThing.Turbine, 0, 103),
            new(CourseThing.Turbine, 16, 103),
            new(CourseThing.Stack, 22, 125),
        ]),
        new("Under the Bridge", Landing: new(20, 200), ZoneCenter: new(8, 100), ZoneSize: new(34, 216), ZoneTurn: 7,
        [
            new(CourseThing.Stack, -6, 24),
            new(CourseThing.Stack, 8, 34, 60),
            new(CourseThing.Bridge, 2, 56),
            new(CourseThing.Turbine, -4, 84),
            new(CourseThing.Turbine, 10, 84),
            new(CourseThing.Turbine, 4, 112),
            new(CourseThing.Turbine, 18, 112),
            new(CourseThing.Stack, 3, 130, 90),
            new(CourseThing.Stack, 28, 134),
            new(CourseThing.Bridge, 12, 148, -10),
            new(CourseThing.Lighthouse, 40, 168),
            new(CourseThing.Turbine, 5, 172),
            new(CourseThing.Turbine, 19, 172),
            new(CourseThing.Stack, 6, 190, 30),
        ], Speed: 10),
    ];

    public static IEnumerable<LevelDataBaseSO> All(RotorLiftTemplates templates)
    {
        foreach (var course in Courses)
        {
            var level = new RotorLiftLevelSO { Name = $"RotorLift {course.Name}" };
            level.Data.Template = templates.Course(course);
            level.Data.RotorLiftToUse = templates.Helicopter(course.Speed);
            yield return level;
        }
    }
}
