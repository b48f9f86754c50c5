namespace ZizGames.Painting.JetScrub;

/// <summary>
/// Five washes, one dirty thing each: a gnome that is one round shape with a few bumps, a boot, a bicycle of thin tubes that the jet
/// has to find, a car on four wheels and a statue with arms and a torch, each crusted in a dirt of its own.
/// </summary>
public static class JetScrubLevels
{
    public static IEnumerable<LevelDataBaseSO> All()
    {
        var things = JetScrubThings.All;
        for (var level = 0; level < things.Count; level++)
        {
            var data = new LevelDataSO_JetScrub { Name = $"JetScrub {level + 1}" };
            data.LevelDataSerializable.ModelTemplate = JetScrubTemplates.Thing(things[level]);
            yield return data;
        }
    }
}
