namespace ZizGames.Runner.TowerSway;

/// <summary>
/// The courses as text, a token to every <see cref="Segment"/> units of track: <c>_</c> open track, <c>x_30</c> a bar to lean back
/// 0.3 under, <c>oc_30</c> one over coins, <c>op_30</c> one with someone waiting beyond it, <c>p</c> someone to climb on, <c>b</c> a
/// ball to head, <c>s</c> a step of coins. The tower runs <see cref="RunSpeed"/> units a second, so a token lasts two seconds.
/// </summary>
public static class TowerSwayLevels
{
    public const float Segment = 7;
    public const float RunSpeed = 3.5f;

    /// <summary>The goal stands this far beyond the last thing on the track.</summary>
    public const float GoalBeyond = 10;

    private static readonly string[] Texts =
    [
        // 1: three shallow bars far apart; a tower that ducks none of them loses its top person at the first and falls at the second.
        "_;_;x_30;_;_;x_30;_;_;x_35;_",
        // 2: someone to climb on before the bars, and between them.
        "_;p;_;x_35;_;x_35;p;_;x_40;_;x_40;_",
        // 3: coins under the bars.
        "_;_;oc_35;_;x_40;_;p;_;oc_40;_;x_45;_;oc_35;_",
        // 4: the first balls, with time to lean back and swing forwards under each.
        "_;_;x_35;_;b;_;_;oc_40;_;b;_;p;_;x_45;_;b;_",
        // 5: steps of coins, and deep bars one after another, the second asking for more than the first or less.
        "_;s;_;x_55;x_40;_;b;_;p;_;oc_60;_;s;_;x_45;x_60;_;b;_",
        // 6: someone waiting just beyond a bar.
        "_;_;op_40;_;x_45;_;b;_;op_45;_;oc_50;x_45;_;b;_;x_55;_",
        // 7: deeper bars back to back.
        "_;p;_;x_50;x_55;_;b;_;oc_55;x_50;_;s;_;op_50;_;x_60;x_55;_;b;_",
        // 8: balls between bars.
        "_;s;_;x_45;b;_;oc_55;_;b;x_50;_;p;_;x_60;_;b;_;op_55;x_55;_",
        // 9: a long course of everything.
        "_;p;_;oc_50;x_55;_;b;_;op_55;_;x_60;x_55;_;s;_;b;_;oc_60;x_55;_;b;_",
        // 10: the deepest bars of all, to the edge of toppling.
        "_;s;_;x_55;x_60;_;b;_;op_60;_;oc_60;x_60;_;b;_;x_65;_;p;_;x_60;x_65;_;b;_",
    ];

    public static IEnumerable<LevelDataBaseSO> All(Palette[] palettes, TowerSwayTemplates templates, Material sky)
    {
        for (var level = 0; level < Texts.Length; level++)
        {
            var data = new LevelDataSO_TowerSway { Name = $"TowerSway {level + 1}", SegmentLength = Segment, GenerationText = Texts[level] };
            data.FillData();
            data.LevelDataSerializable.Theme = new TowerSwayLevelThemeData
            {
                FogColor = palettes[level % palettes.Length].Horizon,
                BackgroundTemplate = templates.Flags,
                ChunkTemplate = templates.Chunk,
                SkyboxMaterial = sky,
            };
            yield return data;
        }
    }

    /// <summary>The number of balls on a level's course, counting from 0.</summary>
    public static int Balls(int level)
    {
        var count = 0;
        foreach (var token in Texts[level % Texts.Length].Split(';'))
        {
            if (token == "b")
                count++;
        }

        return count;
    }
}
