using System.Globalization;
using static ZizGames.Runner.TowerSway.LevelDataSerializable_TowerSway;

namespace ZizGames.Runner.TowerSway;

/// <summary>
/// The asset of one course. Its text is a list of tokens separated by <c>;</c>, each taking <see cref="SegmentLength"/> of track:
/// <c>_</c> nothing, <c>b</c> a ball, <c>p</c> a tower piece, <c>s</c> a step, and any other token a bar, written as kind and bend in
/// hundredths: <c>x_60</c> a bar to bend 0.6 under, <c>oc_40</c> one over coins, <c>op_40</c> one over a tower piece.
/// <see cref="FillData"/> reads the text into the record once, as the course is authored; play reads only the record.
/// </summary>
public sealed class LevelDataSO_TowerSway : LevelDataBaseSO
{
    public float SegmentLength = 7;

    public string GenerationText = "";

    public LevelDataSerializable_TowerSway LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;

    /// <summary>Reads <see cref="GenerationText"/> into a new record, which then needs its theme. A bar token without a whole bend leaves the record as it was.</summary>
    /// <exception cref="FormatException">A token other than <c>_</c>, <c>b</c>, <c>p</c> or <c>s</c> has no <c>_</c>, or no whole number after it.</exception>
    public void FillData()
    {
        var record = new LevelDataSerializable_TowerSway();
        var distance = 0f;
        foreach (var token in GenerationText.Split(';'))
        {
            var element = Element(token, distance);
            if (element != null)
                record.LevelElements.Add(element);
            distance += SegmentLength;
        }

        LevelDataSerializable = record;
    }

    private static TowerSwayLevelElementDefinition? Element(string token, float distance)
    {
        var plain = token switch
        {
            "b" => TowerSwayLevelElementType.Ball,
            "p" => TowerSwayLevelElementType.Pickup,
            "s" => TowerSwayLevelElementType.Step,
            _ => (TowerSwayLevelElementType?)null,
        };
        if (token == "_")
            return null;
        if (plain != null)
            return new TowerSwayLevelElementDefinition { Distance = distance, Type = plain.Value };

        var parts = token.Split('_');
        if (parts.Length < 2)
            throw new FormatException($"The bar \"{token}\" gives no bend: write it as kind_bend, such as x_60.");
        if (!int.TryParse(parts[1], NumberStyles.AllowLeadingSign | NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out var hundredths))
            throw new FormatException($"The bar \"{token}\" has \"{parts[1]}\" for its bend, which is no whole number of hundredths.");

        var type = parts[0] switch
        {
            "oc" => TowerSwayLevelElementType.ObstacleCoins,
            "op" => TowerSwayLevelElementType.ObstacleBendBack,
            _ => TowerSwayLevelElementType.Obstacle,
        };
        return new TowerSwayLevelElementDefinition { Distance = distance, Type = type, BendRequired = hundredths / 100f };
    }
}
