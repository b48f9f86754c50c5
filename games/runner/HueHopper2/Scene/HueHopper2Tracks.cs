namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// The curve-track levels of a game, named after it and numbered from 1. Each is written as the rows that the player meets, one line
/// a row from the start to the end, <paramref name="rowSpacing"/> units apart, its cells read as the level text's elements by
/// <paramref name="element"/>; its track is as long as its rows and curves as its bends say.
/// </summary>
public sealed class HueHopper2Tracks(string game, float rowSpacing, Func<string, string> element, params HueHopper2Tracks.Track[] tracks)
{
    public int Count => tracks.Length;

    /// <summary>The levels, each with its track built by <paramref name="track"/> from the level's number and control points.</summary>
    public IEnumerable<LevelDataBaseSO> All(Func<int, Vector3[], SceneObject> track)
    {
        for (var level = 0; level < tracks.Length; level++)
        {
            var rows = HueHopper2Levels.Rows(tracks[level].Rows);
            var data = new LevelDataSO_HueHopper2 { Name = $"{game} {level + 1}" };
            data.LevelDataSerializable.LevelDataAreaString = HueHopper2Levels.Lanes(rows, element);
            data.LevelDataSerializable.Template = track(level + 1, HueHopper2Levels.Bends(tracks[level].Bends, (rows.Count - 1) * rowSpacing));
            yield return data;
        }
    }

    /// <summary>A level's rows as written, and its bends: each a share of the track's length and the degrees it turns through.</summary>
    public sealed record Track(string Rows, params (float Share, float Turn)[] Bends);
}
