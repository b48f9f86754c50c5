/*
 * Checks how a cohort or a feature set is chosen and what then reacts to the choice. LoadCohorts
 * connects a publisher with a cohort name and builds the two managers in either order, and
 * counting variations show which cohort's setup ran. The feature tests build their sets from short
 * texts through Pairs and change the selected index on the runtime manager, which notifies the
 * behaviours in the scene. Publisher scene data is looked up directly, without a scene.
 */
namespace ZizFramework.Tests.Publishing;

public sealed class CohortAndFeatureTests : EngineTest
{
    /// <summary>
    /// Counts its setups, so a test can tell a variation that ran twice from one that ran once.
    /// </summary>
    private sealed class CountingVariation : CustomABTestingBehaviourBase
    {
        public int Runs;

        public override void SetupOnStart() => Runs++;
    }

    private BrelvokGorvathCohortManager _cohorts = null!;
    /// <summary>
    /// The variation at position i goes into cohort entry i, so a position in Runs is a cohort
    /// index. xUnit's new instance for each case gives fresh counters.
    /// </summary>
    private readonly CountingVariation[] _variations = [new(), new(), new()];

    /// <summary>
    /// The publisher is connected before Load because the cohort name must be known when the
    /// managers start. abFirst decides which manager is added first, and tune changes the cohort
    /// manager while the scene is still being built. entries may be at most 3, the number of
    /// variations.
    /// </summary>
    private void LoadCohorts(string cohortName = "", Action<BrelvokGorvathCohortManager>? tune = null, bool abFirst = false, int entries = 3)
    {
        Publisher.Connect(new PublishingKits { CohortName = cohortName });
        Load(() =>
        {
            var root = new SceneObject("Publishing");
            var data = new List<SetupableDataPerCohort>();
            for (var i = 0; i < entries; i++)
                data.Add(new SetupableDataPerCohort { CustomAbTestingBehaviourList = [root.Add(_variations[i])] });
            if (abFirst)
                root.Add(new ABTestingManager { SetupableDataPerCohortList = data });
            _cohorts = root.Add(new BrelvokGorvathCohortManager { SpecialCohortNames = ["control", "fast", "slow"] });
            tune?.Invoke(_cohorts);
            if (!abFirst)
                root.Add(new ABTestingManager { SetupableDataPerCohortList = data });
        });
    }

    private int[] Runs => [.. _variations.Select(static v => v.Runs)];

    /// <summary>
    /// The position of the name in SpecialCohortNames gives the index: "slow" is 2, so the third
    /// variation runs. An empty name ends at index 0. The rows with abFirst show that the order of
    /// the managers does not change the result.
    /// </summary>
    [Theory]
    [InlineData("", false, new[] { 1, 0, 0 })]
    [InlineData("slow", false, new[] { 0, 0, 1 })]
    [InlineData("slow", true, new[] { 0, 0, 1 })]
    [InlineData("fast", true, new[] { 0, 1, 0 })]
    public void The_cohort_named_by_the_publisher_runs_its_variations_once_whatever_starts_first(string name, bool abFirst, int[] runs)
    {
        LoadCohorts(name, abFirst: abFirst);
        // A late second setup would happen in this frame and turn a 1 into a 2.
        Frames();
        Assert.Equal(runs, Runs);
    }

    [Fact]
    public void An_unknown_cohort_name_falls_back_to_the_control_cohort_with_a_clear_message()
    {
        LoadCohorts("turbo");
        // The unknown name must still leave a usable index, so the first variation runs as it
        // would for the control cohort.
        Assert.Equal(0, _cohorts.CohortIndex);
        Assert.Contains("BVK - BrelvokCohortManager - Invalid Cohort Name \"turbo\", setting cohort index to 0", Logged(LogLevel.Error));
        Assert.Equal([1, 0, 0], Runs);
    }

    [Fact]
    public void Overrides_win_in_order_and_an_index_beyond_the_list_uses_the_first_entry()
    {
        // Both overrides are set, to 2 and to 1. The third variation runs, so the saved index
        // takes precedence over the other one.
        LoadCohorts(tune: static cohorts => (cohorts.OverrideSavedCohortIndexValue, cohorts.ShouldOverrideCohortIndex, cohorts.OverrideCohortIndexValue) = (2, true, 1));
        Assert.Equal([0, 0, 1], Runs);

        // The change is made after the start and is seen by the next lookup, so the index is read
        // anew. 7 lies beyond the three entries, which gives the first entry and a logged error
        // instead of an exception.
        _cohorts.OverrideSavedCohortIndexValue = 7;
        Assert.Same(ABTestingManager.Instance!.SetupableDataPerCohortList[0], ABTestingManager.Instance.GetCurrentCohortData());
        Assert.Contains("Invalid data index 7 count 3", Logged(LogLevel.Error));
    }

    /// <summary>
    /// Turns "a=1,b=2" into pairs, keeping order and duplicate keys. Empty parts are dropped, but
    /// each remaining part needs an equals sign, or kv[1] throws.
    /// </summary>
    private static List<StringPair> Pairs(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(static pair => pair.Split('=')).Select(static kv => new StringPair { Key = kv[0], Value = kv[1] })];

    /// <summary>
    /// The reverse of Pairs, so that a whole list with its order and duplicates can be compared as
    /// one string.
    /// </summary>
    private static string Text(List<StringPair> pairs) => string.Join(',', pairs.Select(static pair => pair.Key + "=" + pair.Value));

    /// <summary>
    /// Index -1 gives the defaults untouched, even with a twice. For set 0, b is replaced in its
    /// place, both new c pairs are appended and the second default a is dropped. For set 1, a gets
    /// 8 and then 9, so the last value for a default key wins.
    /// </summary>
    [Theory]
    [InlineData(-1, "a=1,b=2,a=3")]
    [InlineData(0, "a=1,b=5,c=6,c=7")]
    [InlineData(1, "a=9,b=2")]
    public void A_selected_set_overrides_and_extends_the_default_pairs(int index, string expected)
    {
        FeatureSetRuntimeManager manager = null!;
        var data = new FeatureSetDataManager
        {
            DefaultFeatureSet = new FeatureSetData { KeyValueList = Pairs("a=1,b=2,a=3") },
            FeatureSetDataList = [new FeatureSetData { KeyValueList = Pairs("b=5,c=6,c=7") }, new FeatureSetData { KeyValueList = Pairs("a=8,a=9") }],
        };
        Load(() => manager = Spawn(new FeatureSetRuntimeManager { FeatureSetDataManager = data }));

        manager.CurrentFeatureSetIndex = index;
        Assert.Equal(expected, Text(manager.CurrentFeatureList));
    }

    [Fact]
    public void The_selection_cycles_through_the_sets_and_back_to_the_default()
    {
        FeatureSetRuntimeManager manager = null!;
        var data = new FeatureSetDataManager { FeatureSetDataList = [new FeatureSetData(), new FeatureSetData()] };
        Load(() => manager = Spawn(new FeatureSetRuntimeManager { FeatureSetDataManager = data }));
        var seen = new List<int>();
        // The listener reads the index from the manager, so the new index must be in place before
        // the event is raised.
        manager.OnFeatureSetChanged.AddListener(_ => seen.Add(manager.CurrentFeatureSetIndex));

        // With two sets the cycle is -1, 0, 1 and back to -1, the default. Stepping back from -1
        // therefore lands on 1, the last set.
        manager.SetNextFeatureSet();
        manager.SetNextFeatureSet();
        manager.SetNextFeatureSet();
        manager.SetPreviousFeatureSet();
        manager.SetDefaultFeatureSet();
        Assert.Equal([0, 1, -1, 1, -1], seen);
    }

    [Fact]
    public void Entity_and_material_behaviours_follow_their_feature_value()
    {
        FeatureSetRuntimeManager manager = null!;
        EntityFeatureSetBehaviour onEnable = null!;
        SceneObject day = null!, night = null!, lamp = null!;
        MeshRenderer first = null!, second = null!;
        var (red, blue, green, yellow) = (new Material { Name = "red" }, new Material { Name = "blue" }, new Material { Name = "green" }, new Material { Name = "yellow" });
        var data = new FeatureSetDataManager
        {
            DefaultFeatureSet = new FeatureSetData { KeyValueList = Pairs("sky=day,look=warm") },
            FeatureSetDataList = [new FeatureSetData { KeyValueList = Pairs("sky=night,look=cold") }, new FeatureSetData { KeyValueList = Pairs("sky=storm") }],
        };
        Load(() =>
        {
            manager = Spawn(new FeatureSetRuntimeManager { FeatureSetDataManager = data });
            (day, night, lamp) = (new SceneObject("Day"), new SceneObject("Night"), new SceneObject("Lamp"));
            Spawn(new EntityFeatureSetBehaviour
            {
                FeatureID = "sky",
                FeatureDataSetList =
                [
                    new EntityFeatureDataSet { FeatureValue = "day", FeatureData = new EntityFeatureData { EntitiesToActivateList = [day], EntitiesToDeactivateList = [night] } },
                    new EntityFeatureDataSet { FeatureValue = "night", FeatureData = new EntityFeatureData { EntitiesToActivateList = [night, lamp] } },
                ],
            });
            // This behaviour reacts only while it is enabled. It shares the lamp with the one
            // above but wants it off at night, so the lamp shows which of the two acted last.
            onEnable = Spawn(new EntityFeatureSetBehaviour
            {
                FeatureID = "sky",
                SetupMode = FeatureSetBehaviourBase.SetupType.EnableDisable,
                FeatureDataSetList = [new EntityFeatureDataSet { FeatureValue = "night", FeatureData = new EntityFeatureData { EntitiesToDeactivateList = [lamp] } }],
            });
            first = new SceneObject("First").Add(new MeshRenderer { SharedMaterial = red });
            second = new SceneObject("Second").Add(new MeshRenderer { SharedMaterial = blue });
            // Materials are exchanged by position in the lists: red and green both stand first,
            // blue and yellow second.
            Spawn(new MaterialChangeFeatureSetBehaviour
            {
                FeatureID = "look",
                FeatureDataSetList =
                [
                    new MaterialChangeFeatureDataSet { FeatureValue = "warm", FeatureData = new MaterialChangeFeatureData { MaterialList = [red, blue] } },
                    new MaterialChangeFeatureDataSet { FeatureValue = "cold", FeatureData = new MaterialChangeFeatureData { MaterialList = [green, yellow] } },
                ],
            });
        });
        Frames();
        // Day matches its own set. The night set does not match and is applied in reverse, which
        // keeps the lamp off.
        Assert.Equal((true, false, false), (day.IsActive, night.IsActive, lamp.IsActive));

        // With its rival disabled, the first behaviour alone decides at night and lights the lamp.
        onEnable.Enabled = false;
        manager.SetNextFeatureSet();
        Assert.Equal((false, true, true), (day.IsActive, night.IsActive, lamp.IsActive));
        Assert.Equal(("green", "yellow"), (first.SharedMaterial.Name, second.SharedMaterial.Name));

        // Enabling must apply the current value at once; no feature set changes here, yet the lamp
        // goes off.
        onEnable.Enabled = true;
        Assert.False(lamp.IsActive);

        // A storm matches no data set, so each applies in reverse; the enable-mode behaviour listens last and has the last word on the lamp.
        manager.SetNextFeatureSet();
        // The day set in reverse turns day off and night on, then the night set in reverse turns
        // night and lamp off. The enable-mode behaviour comes after them and, in reverse, turns
        // the lamp on.
        Assert.Equal((false, false, true), (day.IsActive, night.IsActive, lamp.IsActive));
        manager.SetDefaultFeatureSet();
        Assert.Equal(("red", "blue"), (first.SharedMaterial.Name, second.SharedMaterial.Name));
    }

    /// <summary>
    /// Of two entries with one id the first is returned, which its scene count of 2 identifies. The
    /// comparison is case-sensitive, so the lower-case id gives null and a logged error.
    /// </summary>
    [Fact]
    public void A_publisher_look_up_gives_the_first_entry_or_logs_its_absence()
    {
        var data = new PublisherSceneDataManagerSO
        {
            PublisherSceneDataSOList = [new PublisherSceneDataSO_Tamsel { PublisherID = "Tamsel", RequiredSceneCount = 2 }, new PublisherSceneDataSO_Sorvik { PublisherID = "Tamsel" }],
        };
        Assert.Equal(["Tamsel", "Tamsel"], data.GetPublisherIDList());
        Assert.Equal(2, data.GetPublisherSceneDataSOForID("Tamsel")!.RequiredSceneCount);
        Assert.Null(data.GetPublisherSceneDataSOForID("tamsel"));
        Assert.Contains("PublisherSceneDataSO with id \"tamsel\" not found", Logged(LogLevel.Error));
        // The check looks for the name and not the value: text that lists the keystore member
        // under its own name would fail here.
        Assert.DoesNotContain("Pass", new ProjectDataSO { AndroidKeystorePass = "secret" }.ToString());
    }
}
