namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// Five digs, one find each. The block grows from a shallow 4 x 3 x 4 to a wide 6 x 3 x 6 of smaller cubes, the finds come up with
/// more clods and a thicker crust, and the shapes have more to reach round: a vase, a coin on its edge, a bust, a mask and a chalice.
/// </summary>
public static class RelicExcavateLevels
{
    /// <summary>The block of each dig: cubes along x, y and z, and the width of one.</summary>
    public static readonly (Vector3Int Cubes, float Size)[] Blocks =
    [
        (new(4, 3, 4), 0.8f),
        (new(5, 3, 4), 0.72f),
        (new(5, 3, 5), 0.7f),
        (new(5, 4, 5), 0.62f),
        (new(6, 3, 6), 0.58f),
    ];

    /// <summary>How thick the crust lies on each find, 0 to 1.</summary>
    private static readonly float[] Crusts = [0.6f, 0.7f, 0.75f, 0.82f, 0.9f];

    public static IEnumerable<LevelDataBaseSO> All(RelicExcavateTemplates templates, RelicExcavateStagePoses poses)
    {
        var finds = RelicExcavateFinds.All;
        for (var level = 0; level < finds.Count; level++)
        {
            var find = finds[level];
            var material = new Material(Shader.Dirty) { Name = $"RelicExcavate {find.Name}" };
            var data = new LevelDataSO_RelicExcavate { Name = $"RelicExcavate {level + 1}" };
            var record = data.LevelDataSerializable;
            record.ArtifactTemplate = templates.Artifact(find, material, poses);
            record.Material = material;
            record.DirtyStrongTexture = Patterns.Crust(find.Earth, Crusts[level]);
            record.DirtyMediumTexture = Patterns.Film(find.Dust);
            record.CleanTexture = find.CleanTexture();
            record.FinalSmoothness = find.Gloss;
            yield return data;
        }
    }
}
