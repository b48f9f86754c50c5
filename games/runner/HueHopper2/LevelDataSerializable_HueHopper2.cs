namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// A curve-track level as text: each line is a lane, the leftmost first, and each element sits at its share of the whole track, so
/// that lanes of equal length line up in rows. An element is a piece id and a colour id joined by "_", such as <c>ramp_2</c>; a slot
/// is kept empty with an id that names no piece, usually "___".
/// </summary>
public sealed class LevelDataSerializable_HueHopper2 : LevelDataFromTextBaseSerializable
{
    public sealed class LaneData
    {
        public List<string> IDList = [];
    }

    /// <summary>Authoring input of <see cref="ParsePregenerator"/>: pairs of an id and a value.</summary>
    public string PregeneratorDataString = "";

    public List<LaneData> Data = [];

    /// <summary>Each of its characters separates elements, here and in <see cref="PregeneratorDataString"/>.</summary>
    public string SeparatorToken = ",";

    /// <summary>A level object with its own track, placed as the template stands.</summary>
    public SceneObject? Template;

    public int PregeneratorLaneCount = 3;

    /// <summary>Ids of elements that span every lane: the pregenerator writes them into the middle lane alone.</summary>
    public List<string> AllLanesElementIDList = [];

    /// <summary>Values dealt one to each lane, in a fresh order for every element.</summary>
    public List<string> PerLaneElementIDList = [];

    public string LaneElementSeparator = "_";
    public string EmptyElement = "___";

    public override void ParseLevelData()
    {
        Data.Clear();
        // Lines end at a line feed alone: a carriage return stays part of the line's last element.
        foreach (var line in LevelDataAreaString.Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Data.Add(new LaneData { IDList = [.. Cut(line)] });
    }

    private string[] Cut(string text) =>
        SeparatorToken.Length == 0 ? [text] : text.Split(SeparatorToken.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Writes the level text from <see cref="PregeneratorDataString"/> and parses it: for each pair, an element spanning the lanes goes
    /// into the middle lane with the pair's value, every other element into each lane with one of <see cref="PerLaneElementIDList"/>.
    /// </summary>
    public void ParsePregenerator()
    {
        var tokens = Cut(PregeneratorDataString.Replace(':', ';'));
        LevelDataAreaString = "";
        var lanes = new List<List<string>>();
        for (var lane = 0; lane < PregeneratorLaneCount; lane++)
            lanes.Add([]);

        for (var pair = 0; pair + 1 < tokens.Length; pair += 2)
        {
            var (id, value) = (tokens[pair], tokens[pair + 1]);
            if (AllLanesElementIDList.Contains(id))
            {
                for (var lane = 0; lane < PregeneratorLaneCount; lane++)
                    lanes[lane].Add(lane == PregeneratorLaneCount / 2 ? id + LaneElementSeparator + value : EmptyElement);
                continue;
            }

            PerLaneElementIDList.Shuffle();
            for (var lane = 0; lane < PregeneratorLaneCount; lane++)
                lanes[lane].Add(id + LaneElementSeparator + PerLaneElementIDList[lane]);
        }

        var text = new System.Text.StringBuilder();
        foreach (var lane in lanes)
            text.Append(string.Join(SeparatorToken, lane)).Append('\n');

        LevelDataAreaString = text.ToString();
        ParseLevelData();
    }
}
