/*
 * Checks the life of floating texts: spawning, rising, completion, return to the pool, and which
 * spawner the proxy picks. LoadTexts comes first in a test, as it builds the canvas, the template
 * and the controller behind Texts. It also ties the controller's completion event to _completions,
 * so finished texts can be counted. With withSpawner it adds a FloatingTextUI too, whose words
 * carry a FloatingText component.
 */
namespace ZizFramework.Tests.Interface;

public sealed class PooledFloatingTextTests : LevelCycleTest
{
    private readonly List<float> _progress = [];
    private int _completions;

    private static FloatingTextController Texts => FloatingTextController.Instance;

    [Fact]
    public void A_pooled_text_rises_by_a_share_of_the_canvas_and_goes_back_to_the_pool_to_be_used_again()
    {
        LoadTexts();
        var first = Texts.SpawnScreenSpaceFloatingText("+1", new Vector3(540, 960, 0));
        first.OnCurrentNormalizedDurationFactorChanged.AddListener(_progress.Add);
        Assert.Equal("+1", first.SceneObject.Require<Label>().Text);

        // A text lasts 0.5 s, so at 0.3 s it is still between its start at 960 and its end at 960
        // + 480 = 1440. The second wait brings the time to 0.6 s, past the end.
        Seconds(0.3f);
        Assert.InRange(first.MyRectTransform.Transform.Position.Y, 961, 1439);
        Seconds(0.3f);

        Assert.Equal(1, _completions);
        Assert.False(first.SceneObject.IsActive);
        // The last share reported must be exactly 1, although 0.6 s overshoots the duration.
        Assert.Equal(1, _progress[^1]);
        AssertNear(new Vector3(540, 960 + 1920 * 0.25f, 0), first.EndPosition);

        var second = Texts.SpawnScreenSpaceFloatingText("+2", new Vector3(100, 100, 0));
        Assert.Same(first, second);
        Assert.Equal("+2", second.SceneObject.Require<Label>().Text);
    }

    [Fact]
    public void Clearing_completes_every_text_in_flight_at_once()
    {
        LoadTexts();
        for (var i = 0; i < 3; i++)
            Texts.SpawnWorldSpaceFloatingText("hit", new Vector3(i, 0, 0));

        Frames();
        FloatingTextController.ClearAllTexts();

        Assert.Equal(3, _completions);
        // Inactive texts must be included, because completed ones are switched off. Otherwise the
        // search could come back empty, and Assert.All passes on an empty set.
        Assert.All(Scene.FindAll<GenericPositioningController>(includeInactive: true), text => Assert.False(text.SceneObject.IsActive));
    }

    [Fact]
    public void The_proxy_prefers_the_spawner_of_self_animating_texts()
    {
        LoadTexts(withSpawner: true);

        var spawned = FloatingTextProxy.Instance.SpawnWorldSpaceFloatingText("wow", Vector3.Zero);

        // This component tells the two spawners apart, since the controller's own template has no
        // FloatingText. LoadTexts adds no proxy object, yet one must exist once Instance has been
        // used.
        Assert.True(spawned.TryGet(out FloatingText? _));
        Assert.NotNull(Scene.FindNamed("FloatingTextProxy"));
    }

    [Fact]
    public void A_word_spawned_at_a_point_rises_from_that_point_and_not_from_the_middle_of_the_screen()
    {
        LoadTexts(withSpawner: true);

        var words = FloatingTextUI.Instance.SpawnScreenSpaceFloatingText("oof", new Vector2(-300, 200));
        var floating = words.Require<FloatingText>();
        Frames(3);

        // X may not drift, and Y may have risen by at most one unit in three frames. A word that
        // started from the middle at (0, 0) would fail both checks.
        Assert.InRange(floating.Position.X, -300.01f, -299.99f);
        Assert.InRange(floating.Position.Y, 200, 201);
    }

    private void LoadTexts(bool withSpawner = false) => LoadGame(game =>
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas()).SceneObject;
        var template = Template.Of("Text", static text =>
        {
            text.Add<UIRect>();
            text.Add<Label>();
            text.Add<TextDisplayProviderUI>();
            // The waiting times in the tests depend on this 0.5 s. The component goes into the
            // template switched off.
            text.Add(new GenericPositioningController { Duration = 0.5f, PositionLerpCurve = Curve.Linear() }).Enabled = false;
        });
        var controller = game.Add(new FloatingTextController
        {
            ScreenSpaceCanvasRectTransform = UIRect.Of(canvas),
            DefaultScreenSpaceFloatingTextTemplate = template,
            DefaultScreenSpaceParentRectTransform = UIRect.Of(canvas),
            DefaultWorldSpaceFloatingTextTemplate = template,
        });
        controller.OnFloatingTextCompleted.AddListener(_ => _completions++);
        if (withSpawner)
        {
            var word = Template.Of("Word", static word => { word.Add(new FloatingText()).Enabled = false; });
            game.Add(new FloatingTextUI { FloatingTextWordTemplate = word, FloatingTextScreenMiddleRoot = UIRect.Of(canvas) });
        }
    });
}
