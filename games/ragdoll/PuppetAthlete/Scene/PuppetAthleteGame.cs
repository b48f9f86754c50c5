/*
 * Sets up the whole game in one pass: layer rules, backdrop and camera first, then the runner and
 * defender templates, the runs built from them, and last the core that is listed with the scene.
 * Sounds, bursts and shouts hang on the templates' events, not on the characters of any one run.
 * The menu's showcase is built apart from the runs, from plain figures that have no steering,
 * solver or ragdoll.
 */
namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>A puppet runner carries the ball down the pitch; in slow motion, pose his hands, feet and body clear of the defenders.</summary>
public sealed class PuppetAthleteGame : Game
{
    public override string Goal => "Drag to steer. In slow motion, pose the runner clear of the defenders!";

    public override Gesture Gesture => Gesture.Drag;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Violet, Palettes.Dusk);
        // With these five pairs ignored, the contacts the rules need remain: runner with a
        // defender's reach, runner with zones and rays, and defender with zones and springboards.
        // Ignoring one of those as well would stop tackles, slow motion or leaps.
        Physics.IgnoreLayers(PuppetAthleteTemplates.AthleteLayer, PuppetAthleteTemplates.BonesLayer);
        Physics.IgnoreLayers(PuppetAthleteTemplates.DefenderLayer, PuppetAthleteTemplates.BonesLayer);
        Physics.IgnoreLayers(PuppetAthleteTemplates.DefenderLayer, PuppetAthleteTemplates.DefenderLayer);
        Physics.IgnoreLayers(PuppetAthleteTemplates.PitchLayer, PuppetAthleteTemplates.BonesLayer);
        Physics.IgnoreLayers(PuppetAthleteTemplates.PitchLayer, PuppetAthleteTemplates.PitchLayer);
        Backdrops.Meadow(scene.Theme).Clearing(new Vector2(0, 30), new Vector2(30, 140));
        scene.View(new(0, 4.6f, -8.2f), new(0, 1, 2), fieldOfView: 60);

        var templates = new PuppetAthleteTemplates();
        // Comes before the levels, because each run instantiates its runner and defenders from
        // these two templates.
        Wire(templates);
        scene.Levels(PuppetAthleteLevels.All(scene.Theme, templates));

        var showcase = Showcase(scene.World);
        // The core gets the same showcase object that the menu shows, so both must be given this
        // one instance.
        var core = scene.World.Child("PuppetAthlete").Add(new PuppetAthlete_Core { Camera = scene.Camera, Enviroment = showcase });
        scene.ShowInMenu(showcase);
        scene.List(core);
    }

    /// <summary>A tackle crunches, shakes and shouts; the runner's fall drops the ball; slow motion whooshes in and out.</summary>
    private static void Wire(PuppetAthleteTemplates templates)
    {
        templates.Defender.OnTackle.Plays(Sounds.Crash).Bursts(Effects.Debris).Bursts(Effects.Hit).Says("Tackled!")
            .Wire(static () => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
        templates.Defender.Ragdoll.OnDiePosition.Bursts(Effects.Puff);
        templates.Athlete.Ragdoll.OnDiePosition.Plays(Sounds.Thud);
        templates.Athlete.OnSlowMotion.Plays(Sounds.Whoosh).Wire(static () => VibrationManager.Instance.Vibrate(HapticType.LightImpact));
        templates.Athlete.OnFullSpeed.Plays(Sounds.Whoosh, volume: 0.6f);
        templates.Athlete.OnTouchdown.Bursts(Effects.Confetti).Says("Touchdown!");
    }

    /// <summary>The runner mid-stride with his ball, beside a defender, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        // Stands at z 2, right under the point (0, 1, 2) that the camera is aimed at.
        var showcase = world.Child("Showcase").At(0, 0, 2);
        showcase.Child("Grass").Shows(Shapes.Floor(12, 12), Materials.Patterned(Colors.Green, Patterns.Stripes(0.1f))).CastingNoShadow();
        var runner = showcase.Child("Runner").At(-0.6f, 0, 0).Turned(yaw: 25).Figure(Colors.Red, skin: Color.Hex(0xF2C58C));
        runner.Animator.Controller = PuppetAthleteTemplates.RunnerController();
        runner.Head.SceneObject.Child("Helmet").At(0, 0.2f, 0).Shows(Outfits.Helmet(Colors.Red));
        runner.HandRight.SceneObject.Child("Ball").At(0.02f, 0.02f, 0.08f).Shows(PuppetAthleteTemplates.Football);
        // Yaw 180 would face straight back down the pitch; the extra 20 turns him towards the
        // runner's side, from x 1.2 towards -0.6.
        var rival = showcase.Child("Rival").At(1.2f, 0, 2.5f).Turned(yaw: 200).Figure(Colors.Blue, skin: Color.Hex(0xF2C58C));
        rival.Animator.Controller = PuppetAthleteTemplates.DefenderController();
        rival.Head.SceneObject.Child("Helmet").At(0, 0.2f, 0).Shows(Outfits.Helmet(Colors.Blue));
        return showcase;
    }
}
