namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Five hand-built arenas. The first is the player's alone; each after it brings in one thing more: a lone rival and speed pads,
/// team-mates and a second rival with updrafts, a turntable and a sweeper, and lightning boards.
/// </summary>
public static class HoopBrawlLevels
{
    /// <summary>The arenas that <see cref="All"/> yields; after the last, play comes round to the first.</summary>
    public const int Count = 5;

    private static readonly Vector3 PlayerSpawn = new(-2.5f, 0, -9);
    /// <summary>Rivals start at the hoop's end and have to come for the balls, which the cannons lob in on the player's half.</summary>
    private static readonly Vector3 RivalSpawn = new(3, 0, 10.5f);

    private static readonly Vector3 RivalMateSpawn = new(5.5f, 0, 10);

    public static IEnumerable<LevelDataBaseSO> All(HoopBrawlTemplates templates, Theme theme)
    {
        // Alone on the court: grab a ball, run on to the trampoline and let go of the stick, three times.
        yield return Level("HoopBrawl 1", templates, theme, static arena => arena
            .Rounds(3)
            .PlayerTeam(PlayerSpawn)
            .Cannon(-1, -6, speed: 5)
            .Cannon(1, -4, speed: 5));

        yield return Level("HoopBrawl 2", templates, theme, static arena => arena
            .Rounds(5)
            .PlayerTeam(PlayerSpawn)
            .OtherTeam(new Vector3(4.5f, 0, 11))
            .Cannon(-1, -6, speed: 5)
            .Cannon(1, -4, speed: 5)
            // The pads lie at the home end, behind the ball drop, where the rival coming down from the hoop seldom reaches them.
            .SpeedPad(-4.5f, -7)
            .SpeedPad(4.5f, -7));

        yield return Level("HoopBrawl 3", templates, theme, static arena => arena
            .Rounds(5)
            .PlayerTeam(PlayerSpawn, new(-5, 0, -10))
            .OtherTeam(RivalSpawn, RivalMateSpawn)
            .Cannon(-1, -5)
            .Cannon(1, -5)
            .SpeedPad(-4.5f, -8)
            .Updraft(-4.2f, 3.5f)
            .Updraft(4.2f, 3.5f));

        yield return Level("HoopBrawl 4", templates, theme, static arena => arena
            .Rounds(5)
            .PlayerTeam(PlayerSpawn, new(-5, 0, -10))
            .OtherTeam(RivalSpawn, RivalMateSpawn)
            .Cannon(-1, -6)
            .Cannon(1, -6)
            .Turntable(0, -4.5f)
            .Sweeper(0, 3.2f, length: 6.5f, speed: 60)
            .SpeedPad(-5, -1, yaw: 0)
            .SpeedPad(5, -1, yaw: 0));

        yield return Level("HoopBrawl 5", templates, theme, static arena => arena
            .Rounds(5)
            .PlayerTeam(PlayerSpawn, new(-5, 0, -10))
            .OtherTeam(RivalSpawn, RivalMateSpawn)
            // The balls pass each other rather than meet in the middle, where one glanced off up the court to the rivals, and land on
            // the player's half, so that a player who heads for one at the start of a round gets there first.
            .Cannon(-1, -7.5f, speed: 6)
            .Cannon(1, -5.5f, speed: 6)
            // Lanes run by the walls and down the middle between the boards, on the way to the hoop and clear of the balls' landing: a
            // third board beside the ball drop lay where a newcomer fetching a ball was struck.
            .LightningBoard(-4.2f, 2.5f, width: 2.4f)
            .LightningBoard(4.2f, 2.5f, width: 2.4f)
            // Off the wall by more than a ball and a brawler, so that a ball along the wall is fetched without floating over it.
            .Updraft(-4.2f, 9, height: 5)
            // At the home end beside the start, behind the ball drop: a pad on the way from the start to the balls threw a player on
            // past them.
            .SpeedPad(4.5f, -9.5f));
    }

    private static LevelDataTemplateSO Level(string name, HoopBrawlTemplates templates, Theme theme, Action<HoopBrawlArena> dress)
    {
        var data = new LevelDataTemplateSO { Name = name };
        data.LevelData.Template = HoopBrawlArena.Build(name, templates, theme, dress);
        return data;
    }
}
