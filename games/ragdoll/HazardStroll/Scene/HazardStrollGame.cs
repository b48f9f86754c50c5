namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>Crash-test dummies stroll down a street of traps; tap a trap to knock each one over before it reaches the finish.</summary>
public sealed class HazardStrollGame : Game
{
    public override string Goal => "Tap the traps to knock every dummy down before one reaches the finish!";

    public override Gesture Gesture => Gesture.Tap;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Mint, Palettes.Sunset, Palettes.Violet, Palettes.Dusk);
        var templates = new HazardStrollTemplates();
        scene.Levels(HazardStrollLevels.All(scene.Theme, templates));
        Physics.IgnoreLayers(HazardStrollTemplates.DummyLayer, HazardStrollTemplates.RagdollLayer);
        Physics.IgnoreLayers(HazardStrollTemplates.DummyLayer, HazardStrollTemplates.PiecesLayer);
        Physics.IgnoreLayers(HazardStrollTemplates.DummyLayer, HazardStrollTemplates.DummyLayer);
        Backdrops.City(scene.Theme).Clearing(new Vector2(0, 30), new Vector2(24, 110));
        scene.View(new(0, 5.6f, -7), new(0, 1.1f, 6.8f), fieldOfView: 62);

        // The count of dummies left stands at the foot of the screen, on the road behind the dummy: at the top it lay over the
        // container hanging about the horizon just as it was to be tapped.
        var counter = scene.Hud.RichText("Dummy Counter", 84, Alignment.Bottom, new(0, 130), Colors.Yellow, width: 700);
        counter.SceneObject.SetActive(false);
        var core = scene.World.Child("HazardStroll").Add(new HazardStroll_Core
        {
            Camera = scene.Camera,
            PlayerTemplate = templates.Dummy.SceneObject,
            DummyNr = counter,
            Light = scene.Sun.SceneObject,
            BarellExplosionForce = 420,
            TapMask = LayerMask.Queryable & ~LayerMask.Of(HazardStrollTemplates.DummyLayer, HazardStrollTemplates.RagdollLayer),
        });
        core.OnTrapTapped.Plays(Sounds.Pop);
        Wire(templates.Dummy, counter.SceneObject);

        scene.ShowInMenu(Showcase(scene.World));
        scene.List(core);
    }

    /// <summary>Every knock-out has its noise, its debris and a word; the finish a groan.</summary>
    private static void Wire(HazardStroll_Dummy dummy, SceneObject counter)
    {
        dummy.OnDied.Bursts(Effects.Debris).Bursts(Effects.Confetti).Plays(Sounds.Crash).Says("Bonk!");
        dummy.OnDied.Wire(counter, static (counter, _) => counter.Transform.PunchScale(0.25f, 0.3f).For(counter)).Wire(counter, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
        dummy.OnFinished.Plays(Sounds.Lose).Says("Made it!");
    }

    /// <summary>A dummy strolling past a manhole, while the menu is up.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        var showcase = world.Child("Showcase");
        showcase.Child("Road").Shows(Streets.Road(60, 5.4f, 2.2f)).At(0, 0, 20);
        var figure = showcase.Child("Stroller").At(0, 0, 2.5f).Turned(yaw: 20).Figure(Color.Hex(0xFFD23F));
        figure.Animator.Controller = HazardStrollTemplates.DummyController();
        figure.Animator.SetFloat("Speed", 0.8f);
        return showcase;
    }
}
