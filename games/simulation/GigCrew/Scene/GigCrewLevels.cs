namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// Five gigs, each with one job more: unloading five boxes, a lesson; then setting up the stage; then tuning the guitar; then mixing the
/// band; and a full night, with more boxes, every piece and every channel, and the guitar tuned away from its usual goals.
/// </summary>
public static class GigCrewLevels
{
    public const string Unloading = "Unloading";
    public const string SettingUp = "SettingUp";
    public const string Tuning = "Tuning";
    public const string VolumeMixing = "VolumeMixing";

    public static IEnumerable<LevelDataBaseSO> All()
    {
        yield return Gig(1, [Unloading], [(0, 0, 1), (1, 0, 1), (2, 0, 2), (0, 1, 1), (1, 1, 1)], [GigCrewPiece.Mic], [1, 1, 1, 1, 1, 1], []);
        yield return Gig(2, [Unloading, SettingUp], [(0, 0, 2), (2, 0, 2), (0, 1, 1), (1, 1, 1)], [GigCrewPiece.Mic, GigCrewPiece.Drums, GigCrewPiece.Keys], [1, 1, 1, 1, 1, 1], []);
        yield return Gig(3, [Unloading, SettingUp, Tuning], [(0, 0, 1), (1, 0, 2), (3, 0, 1), (1, 1, 1)],
            [GigCrewPiece.Mic, GigCrewPiece.Drums, GigCrewPiece.Amp], [1, 1, 1, 1, 1, 1], []);
        yield return Gig(4, [Unloading, SettingUp, Tuning, VolumeMixing], [(0, 0, 2), (2, 0, 1), (3, 0, 1), (0, 1, 1)],
            [GigCrewPiece.Mic, GigCrewPiece.Drums, GigCrewPiece.Amp], [1, 1, 1, 1, 1, 1], [("Vocals", 0.8f), ("Drums", 0.6f), ("Guitar", 0.7f)]);
        yield return Gig(5, [Unloading, SettingUp, Tuning, VolumeMixing], [(0, 0, 1), (1, 0, 1), (2, 0, 2), (0, 1, 2), (2, 1, 1)],
            GigCrewPiece.All, [0.8f, 1.2f, 0.9f, 1.1f, 0.7f, 1.3f], [("Vocals", 0.85f), ("Drums", 0.55f), ("Keys", 0.45f), ("Guitar", 0.7f)]);
    }

    private static LevelDataSO_GigCrew Gig(int number, List<string> jobs, (int, int, int)[] boxes, IReadOnlyList<GigCrewPiece> pieces,
        List<float> tuning, ReadOnlySpan<(string Id, float Value)> mix)
    {
        var data = new LevelDataSO_GigCrew { Name = $"GigCrew {number}" };
        var record = data.LevelDataSerializable;
        record.ActivityIDList = jobs;
        record.UnpackingBoxesTemplate = GigCrewTemplates.Load($"GigCrew boxes {number}", boxes);
        record.SettingUpTemplate = GigCrewTemplates.Stage($"GigCrew stage {number}", pieces);
        record.TuningTargetValueList = tuning;
        foreach (var (id, value) in mix)
            record.VolumeMixingTargetValueList.Add(new GigCrewIDFloatData { ID = id, Float = value });
        return data;
    }
}
