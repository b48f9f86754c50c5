/*
 * Feeds a pointer to the engine and records which notices colliders pass on to the components that
 * listen. Each test places colliders round the origin, which the camera from the constructor sees
 * in the middle of the screen. Press, MoveTo and Release each run frames, and the Listener writes
 * down what it hears in order. The tests then compare the whole sequence, so a missing, extra or
 * misplaced notice fails them.
 */
namespace ZizEngine.Tests.Controls;

/// <summary>Presses, drags and releases on colliders in the world, as the main camera sees them.</summary>
public sealed class ColliderPointerTests : EngineTest
{
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets this camera in its own engine,
    /// looking along Z at the origin.
    /// </summary>
    public ColliderPointerTests() => new SceneObject("Camera").At(0, 0, -10).Add(new Camera());

    [Fact]
    public void A_key_hears_its_press_every_frame_of_its_drag_its_release_and_a_click_only_when_let_go_over_it()
    {
        var key = new SceneObject("Key").BoxCollider(2, 2, 0.5f).Add<Listener>();
        // The desk fills the view behind the key, so a pointer that leaves the key is still over a
        // collider that listens.
        new SceneObject("Desk").At(0, 0, 2).BoxCollider(40, 40, 0.5f).Add<Listener>();

        Press(Middle);
        MoveTo(Middle + new Vector2(10, 0), frames: 3);
        Release();
        Assert.Equal("press drag drag drag click release", key.Heard);

        key.Heard = "";
        // 400 pixels take the pointer off the key. The key keeps the drag and hears the release,
        // but no click, as the pointer was let go elsewhere.
        Drag(Middle, Middle + new Vector2(400, 0), frames: 2);
        Assert.Equal("press drag drag release", key.Heard);
    }

    [Fact]
    public void A_collider_that_does_not_listen_passes_its_notices_to_its_body_and_a_press_on_nothing_reaches_no_one()
    {
        var pool = new SceneObject("Pool").Kinematic();
        var listener = pool.Add<Listener>();
        // The rim has the collider but no listener, while the pool above it has the body and the
        // listener.
        pool.Child("Rim").BoxCollider(2, 2, 0.5f);

        // 900 pixels above the middle is still on the screen but clear of the rim.
        Tap(Middle + new Vector2(0, 900));
        Assert.Equal("", listener.Heard);

        Tap(Middle);
        Assert.Equal("press click release", listener.Heard);
    }

    [Fact]
    public void A_row_destroyed_while_it_is_dragged_hears_no_more_and_the_next_press_works()
    {
        var row = new SceneObject("Row").BoxCollider(2, 2, 0.5f).Add<Listener>();
        Press(Middle);
        Entity.Destroy(row.SceneObject);
        MoveTo(Middle + new Vector2(5, 0), frames: 2);
        Release();
        // One drag is still heard, because Destroy does not take the object away until the frame
        // has run. The second move and the release then find no row.
        Assert.Equal("press drag", row.Heard);

        var next = new SceneObject("Next row").BoxCollider(2, 2, 0.5f).Add<Listener>();
        Tap(Middle);
        Assert.Equal("press click release", next.Heard);
    }

    private sealed class Listener : Component, IColliderPress, IColliderDrag, IColliderRelease, IColliderClick
    {
        public string Heard = "";

        public void OnColliderPress() => Note("press");

        public void OnColliderDrag() => Note("drag");

        public void OnColliderRelease() => Note("release");

        public void OnColliderClick() => Note("click");

        /// <summary>
        /// Joining the notices in one string checks their order too, such as the click coming
        /// before the release.
        /// </summary>
        private void Note(string notice) => Heard = Heard.Length == 0 ? notice : $"{Heard} {notice}";
    }
}
