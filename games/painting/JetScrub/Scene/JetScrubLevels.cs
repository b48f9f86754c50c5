namespace ZizGames.Painting.JetScrub;

/// <summary>
/// Five washes, one dirty thing each, from a gnome that is one round shape with a few bumps to a bicycle of thin tubes that the jet has
/// to find: the dirt gets thicker and the brush narrower as they go.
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
