/*
 * Runs the composed clinic game from its Play button and treats patients by taps and drags, then
 * checks what the player would see. Open starts a level and Diagnose drags both electrodes,
 * leaving the treatment at step 1; a test must call them in that order. After that,
 * InteractionStep indexes HealingMechanic to give the running step's component. Waiting is done in
 * game time, with a limit in seconds for a step to arrive.
 */
using ZizGames.Simulation.CritterCare;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// Patients as they are treated in the clinic, through the pointer: the number over the toy and over the patient counting down each
/// squeeze and stroke, and each level's listening row scrolling at that level's pace.
/// </summary>
public sealed class CritterCarePatientTests : EngineTest
{
    private CritterCare_GameplayController Treatment => Scene.Find<CritterCare_Core>()!.GameplayController;

    [Fact]
    public void Each_squeeze_of_the_toy_and_each_stroke_of_the_patient_counts_down_the_number_shown()
    {
        Open(level: 0);
        Diagnose();
        // Index 0 is the diagnosis, so this level's treatments sit at 1 to 3. The type checks stop
        // the test early if the level's steps change.
        var feeding = Assert.IsType<CritterCare_FeedAnimal>(Treatment.HealingMechanic[1]);
        Tap(Screen(feeding.Foods[0].Transform.Position + new Vector3(0, 0.3f, 0)));
        PlayUntil(() => Treatment.InteractionStep == 2, seconds: 6);
        Seconds(1);

        var toy = Assert.IsType<CritterCare_SquezeToy>(Treatment.HealingMechanic[2]);
        var count = toy.SceneObject.Get<CritterCare_StepCount>()!.Label;
        // This tap only chooses the toy. It is not a squeeze, as the label must still read the
        // full count when Shown takes its first reading.
        Tap(Screen(toy.Toys[0].Transform.Position));
        Seconds(1);
        var squeezes = toy.ToysScript[0].NumberOfTaps;
        Assert.Equal(Countdown(squeezes), Shown(count, squeezes, () => Tap(Screen(toy.Toys[0].Transform.Position))));

        PlayUntil(() => Treatment.InteractionStep == 3, seconds: 6);
        Seconds(1);
        var petting = Assert.IsType<CritterCare_PetingAnimal>(Treatment.HealingMechanic[3]);
        count = petting.SceneObject.Get<CritterCare_StepCount>()!.Label;
        Tap(Screen(petting.Tools[0].Transform.Position));
        Seconds(1.5f);
        var patient = Screen(Scene.Find<CritterCare_Core>()!.AnimalController!.Transform.Position + new Vector3(0, 1, 0));
        var strokes = petting.SwipeMechanic.NumberOfSwipes;
        var left = true;
        // Strokes run 600 pixels to and fro, each starting on the side where the last one ended.
        Assert.Equal(Countdown(strokes), Shown(count, strokes, () =>
        {
            var (from, to) = left ? (patient - new Vector2(300, 0), patient + new Vector2(300, 0)) : (patient + new Vector2(300, 0), patient - new Vector2(300, 0));
            Drag(from, to, 20);
            left = !left;
        }));
    }

    [Theory]
    [InlineData(2, 6, 3, 200)]
    [InlineData(4, 7, 3, 300)]
    [InlineData(5, 8, 4, 500)]
    public void Each_level_scrolls_its_feelings_at_its_own_pace(int level, int feelings, int bad, float speed)
    {
        Open(level - 1);
        Diagnose();
        // A feeding step waits for a food to be tapped before listening can follow. On a level
        // without one, nothing needs choosing first.
        if (Treatment.HealingMechanic[1] is CritterCare_FeedAnimal feeding)
            Tap(Screen(feeding.Foods[0].Transform.Position + new Vector3(0, 0.3f, 0)));
        PlayUntil(() => Treatment.HealingMechanic[Treatment.InteractionStep] is CritterCare_ListenAnimal, seconds: 8);
        var listen = (CritterCare_ListenAnimal)Treatment.HealingMechanic[Treatment.InteractionStep];
        Frames(2);

        Assert.Equal(feelings, listen.Pattern.Count);
        Assert.Equal(bad, listen.Pattern.Count(static isBad => isBad));
        var icon = listen.IconHolder.GetAllInChildren<CritterCare_IconEmotion>()[0].Get<UIRect>()!;
        var from = icon.AnchoredPosition.X;
        Seconds(0.5f);
        // Icons move towards smaller X, so start minus present is positive: at speed 300, half a
        // second gives 150, with 15 allowed either way.
        AssertNear(speed * 0.5f, from - icon.AnchoredPosition.X, speed * 0.05f);
    }

    private void Open(int level)
    {
        Load(new CritterCareGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Seconds(2.5f);
    }

    private void Diagnose()
    {
        var core = Scene.Find<CritterCare_Core>()!;
        foreach (var electrode in new[] { core.Electrode1, core.Electrode2 })
        {
            var at = Screen(electrode.Transform.Position);
            Drag(at, at + new Vector2(0, 150));
            Frames(2);
        }

        PlayUntil(() => Treatment.InteractionStep == 1, seconds: 8);
        Seconds(1);
    }

    /// <summary>What the label reads before the first of a step's actions and after each.</summary>
    private List<string> Shown(WorldLabel label, int actions, Action act)
    {
        // The reading before any action makes the list one longer than the actions, matching
        // Countdown: from 3 it gives 3, 2, 1, 0.
        var shown = new List<string> { label.Text };
        for (var each = 0; each < actions; each++)
        {
            act();
            Frames(2);
            shown.Add(label.Text);
        }

        return shown;
    }

    private static List<string> Countdown(int from) => [.. Enumerable.Range(0, from + 1).Select(left => (from - left).ToString(System.Globalization.CultureInfo.InvariantCulture))];

    private static Vector2 Screen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
