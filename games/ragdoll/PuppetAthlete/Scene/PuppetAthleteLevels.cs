namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// Five runs: a lone defender down the middle, then two with a gap between them, then walls of three, then defenders who leap at head
/// height off a springboard, and a last run with all of them and a pitcher throwing across. The rays shorten, so there is less time
/// to pose.
/// </summary>
public static class PuppetAthleteLevels
{
    /// <summary>Lanes of a wall of defenders, 1.9 apart: the gaps between their reaches are 1.2 wide.</summary>
    private const float Lane = 1.9f;

    /// <summary>Lanes of the last run's walls, closer: gaps of 1 that ask for a careful pose.</summary>
    private const float Close = 1.7f;

    /// <summary>
    /// Lanes of the last run's wall of three, wider: gaps of 1.35. At the last run's pace the camera comes in close, and a gap off the
    /// centre line between two reaches of 1.2 showed as a sliver narrower than the runner's shoulders.
    /// </summary>
    private const float Wide = 2.05f;

    public static IEnumerable<LevelDataBaseSO> All(Theme theme, PuppetAthleteTemplates templates)
    {
        // 1: one defender straight down the middle: step aside.
        yield return Level(new PuppetAthletePitch("Run 1", theme, templates, length: 84, speed: 6, Color.Hex(0x38A5FF), Color.Hex(0xC9F0FF))
            .Line(22, rayAhead: 6, 0).Line(46, rayAhead: 6, 0).Line(68, rayAhead: 6, 0));

        // 2: two defenders with a gap between them that only a runner with his hands up gets through.
        yield return Level(new PuppetAthletePitch("Run 2", theme, templates, length: 58, speed: 6, Color.Hex(0x19C7B7), Color.Hex(0xD8FFEA))
            .Line(20, rayAhead: 6, -Lane / 2, Lane / 2).Line(42, rayAhead: 6, 0));

        // 3: walls of three: pick a gap and pose through it. The runner starts in the middle defender's lane, so the first wall
        // stands far enough off for a second steer into the gap before the ray slows time, and the pair after it stands wide: these
        // two were where newcomers were tackled most, more than on any later run.
        yield return Level(new PuppetAthletePitch("Run 3", theme, templates, length: 76, speed: 6.5f, Color.Hex(0xFF8468), Color.Hex(0xFFE2B0))
            .Line(34, rayAhead: 5.5f, -Lane, 0, Lane).Line(58, rayAhead: 5.5f, -Wide / 2, Wide / 2));

        // 4: defenders who leap off a springboard at head height: crouch under them; then a wall of three, and a pair.
        yield return Level(new PuppetAthletePitch("Run 4", theme, templates, length: 74, speed: 6.5f, Color.Hex(0x6C5BFF), Color.Hex(0xCDBEFF))
            .Leap(20, rayAhead: 5.5f, -Lane, 0, Lane).Line(40, rayAhead: 5, -Lane, 0, Lane).Line(60, rayAhead: 5, -Lane / 2, Lane / 2));

        // 5: all of them, closer together, with a pitcher throwing across.
        yield return Level(new PuppetAthletePitch("Run 5", theme, templates, length: 86, speed: 7.5f, Color.Hex(0x34308F), Color.Hex(0xF79AB5))
            .Pitch(8).Line(20, rayAhead: 5, -Close / 2, Close / 2).Leap(40, rayAhead: 5, -Lane, 0, Lane)
            .Line(60, rayAhead: 5, -Wide, 0, Wide).Leap(76, rayAhead: 4.5f, -Lane / 2, Lane / 2));
    }

    private static LevelDataTemplateSO Level(PuppetAthletePitch pitch) =>
        new() { Name = pitch.Template.Name, LevelData = new() { Template = pitch.Template } };
}
