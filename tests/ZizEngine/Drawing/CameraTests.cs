/*
 * Checks the camera's arithmetic and what it decides to draw, without looking at pixels. The first
 * tests compare conversions between world, screen and angles with values worked out by hand. The
 * later ones call CollectDrawing and count the instances in its batches, once for what is visible
 * and once for what casts shadows. CollectDrawing works from the scene as it stands, so those
 * tests run no frames; only the visibility notices need them. The screen is 1080 by 1920.
 */
namespace ZizEngine.Tests.Drawing;

public sealed class CameraTests : EngineTest
{
    [Theory]
    [InlineData(false, 732)]
    [InlineData(true, 924)]
    public void Conversions_agree_with_each_other_and_with_the_projection(bool isOrthographic, float screenX)
    {
        // The camera looks along X, so the point is 10 deep and 2 to its right. In perspective, 90
        // degrees show 10 units above the middle, or 96 pixels a unit: 540 + 192 = 732. The
        // orthographic view has 192 pixels a unit: 540 + 384 = 924. The scale of 3 must change
        // neither.
        var camera = new SceneObject("Camera").At(-10, 0, 0).Turned(yaw: 90).Scaled(3).Add(new Camera { FieldOfView = 90, IsOrthographic = isOrthographic });
        var point = new Vector3(0, 0, -2);

        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.ViewProjection);
        var ray = camera.ScreenPointToRay(onScreen);

        AssertNear(new Vector3(screenX, 960, 10), onScreen, 0.01f);
        // Dividing by W gives -1 to 1 across the screen, which this maps to 0 to 1080. It ties
        // WorldToScreenPoint to the matrix used for drawing.
        AssertNear(screenX, (clip.X / clip.W + 1) * 540, 0.01f);
        AssertNear(point, camera.ScreenToWorldPoint(onScreen));
        AssertNear(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void Visibility_notices_alternate_and_begin_with_visible()
    {
        new SceneObject("Camera").Add(new Camera());
        var thing = new SceneObject("Thing").At(0, 0, -5).With(new MeshRenderer { SharedMesh = Mesh.Quad() });
        var watcher = thing.Add(new Watcher());

        // The camera looks along positive Z, so a negative z is behind it. Only changes are told:
        // nothing for the first -5, "+" at 5, nothing at 6, "-" at -5, nothing at -6 and "+" at
        // the last 5.
        foreach (var z in (float[])[-5, 5, 6, -5, -6, 5])
        {
            thing.At(0, 0, z);
            Frames();
        }

        Assert.Equal("+-+", watcher.Notices);

        // The object is in view when it is switched off, and behind the camera when it comes back.
        // Neither that nor the move in between may add a notice.
        thing.IsActive = false;
        thing.At(0, 0, -5).IsActive = true;
        Frames();
        Assert.Equal("+-+", watcher.Notices);
    }

    [Theory]
    [InlineData(60, 9f / 16, 35.98f)]
    [InlineData(60, 16f / 9, 91.49f)]
    [InlineData(90, 1, 90)]
    public void Fields_of_view_convert_between_vertical_and_horizontal(float vertical, float aspect, float horizontal)
    {
        // The tangents of the half angles differ by the aspect. For 60 degrees at 16:9, 0.577 *
        // 1.778 = 1.026, whose angle is 45.75 degrees, or 91.49 in full.
        AssertNear(horizontal, Camera.VerticalToHorizontal(vertical, aspect), 0.01f);
        AssertNear(vertical, Camera.HorizontalToVertical(horizontal, aspect), 0.01f);

        // Initializers run in the order written, so Aspect is in place before the horizontal angle
        // that depends on it.
        var camera = Spawn(new Camera { Aspect = aspect, HorizontalFieldOfView = horizontal });
        AssertNear(vertical, camera.FieldOfView, 0.01f);
        AssertNear(horizontal, camera.HorizontalFieldOfView, 0.01f);
    }

    [Fact]
    public void A_camera_that_draws_into_a_texture_on_a_monitor_comes_first_and_sees_by_the_texture()
    {
        var screen = new RenderTexture(256, 128);
        // The mask leaves out layer 8, which holds the monitor. Otherwise the camera would draw
        // the monitor with the very texture it is drawing into.
        var watcher = new SceneObject("Security camera").At(0, 3, -8).Add(new Camera { TargetTexture = screen, Priority = 5, CullingMask = LayerMask.Everything & ~LayerMask.Of(8) });
        var eye = new SceneObject("Eye").At(0, 1, -4).Add(new Camera());
        var monitor = new SceneObject("Monitor").At(0, 1, 0).Turned(0, 180, 0).OnLayer(8)
            .Add(new MeshRenderer { SharedMesh = Mesh.Quad(), SharedMaterial = new(Color.White) { MainTexture = screen } });
        new SceneObject("Intruder").At(0, 2, 6).Turned(0, 180, 0).Add(new MeshRenderer { SharedMesh = Mesh.Quad(), SharedMaterial = new(Color.Red) });

        // The watcher has to be drawn first, so that its picture is ready when the eye looks at
        // the monitor. Even so, the eye is the main camera.
        Assert.Equal([watcher, eye], Stage.Current.CamerasInOrder().ToArray());
        Assert.Equal(eye, Camera.Main);
        AssertNear(2, watcher.Aspect);
        Assert.Equal(new Vector2(256, 128), watcher.PixelSize);
        // Screen points of this camera are in pixels of its texture. A point straight ahead falls
        // in the middle of 256 by 128, with the distance of 5 as its depth.
        AssertNear(new Vector3(128, 64, 5), watcher.WorldToScreenPoint(watcher.Transform.Position + watcher.Transform.Forward * 5), 0.01f);

        // The monitor shows the texture to the eye, and the watcher, which leaves its layer out, does not film itself.
        Assert.Contains(eye.CollectDrawing().Visible.Batches.ToArray(), batch => batch.State.Texture == screen);
        var filmed = watcher.CollectDrawing().Visible.Batches.ToArray();
        Assert.DoesNotContain(filmed, batch => batch.State.Texture == screen);
        // Just the intruder is left to film, as the monitor is the only other mesh.
        Assert.Equal(1, filmed.Sum(batch => batch.Count));
    }

    [Fact]
    public void A_mask_with_a_sorting_range_clips_only_the_sprites_between_its_back_and_front()
    {
        var camera = new SceneObject("Camera").At(0, 0, -10).Add(new Camera());
        var (cell, square) = (new Sprite(Texture.Solid(Color.Red)), new Sprite(Texture.Solid(Color.White)));
        var fills = new[] { 3, 4, 5 }.Select(order =>
            new SceneObject("Fill").Add(new SpriteRenderer { Sprite = cell, SortingOrder = order, MaskInteraction = MaskInteraction.VisibleInside })).ToList();
        // Both ends of the range are left out: of the orders 3, 4 and 5, this mask clips only 4.
        new SceneObject("Own mask").Add(new SpriteMask { Sprite = square, SortingRange = (3, 5) });
        new SceneObject("Open mask").Add(new SpriteMask { Sprite = square });

        int MaskDraws()
        {
            // Masks that share a batch count as one batch, so the instances are summed instead of
            // the batches.
            var drawn = camera.CollectDrawing().Visible.Batches.ToArray().Where(batch => batch.State.Style.Stencil == Stencil.Set);
            return drawn.Sum(batch => batch.Count);
        }

        // Each fill draws the masks that clip it, once to set the stencil; the open mask clips all three, the ranged one the middle fill.
        Assert.Equal(4, MaskDraws());
        fills[1].SceneObject.SetActive(false);
        // The middle fill took two of the four draws, one for each mask. The outer two keep one
        // each, for the open mask.
        Assert.Equal(2, MaskDraws());
    }

    [Fact]
    public void Colours_share_a_batch_and_what_is_out_of_view_only_casts_its_shadow()
    {
        var camera = new SceneObject("Camera").At(0, 10, 0).Turned(pitch: 90).Add(new Camera());
        new SceneObject("Sun").Turned(pitch: 90).Add(new Light());
        var quad = Mesh.Quad();
        // The camera looks down from a height of 10. The first two tiles are in view, the third is
        // above the camera but under the sun's rays, and the last is too far to the side to matter
        // to either list.
        foreach (var (x, y, color) in new[] { (0, 0, Color.Red), (1, 1, Color.Blue), (0, 30, Color.Green), (500, 0, Color.White) })
            new SceneObject("Tile").At(x, y, 0).Turned(pitch: 90).Add(new MeshRenderer { SharedMesh = quad, SharedMaterial = new(color) });

        var list = camera.CollectDrawing();

        // Red and blue come out as one batch of two, so a material's colour does not split a
        // batch. The shadow list adds the tile above the camera.
        Assert.Equal(2, Assert.Single(list.Visible.Batches.ToArray()).Count);
        Assert.Equal(3, Assert.Single(list.ShadowCasters.Batches.ToArray()).Count);
    }

    [Fact]
    public void What_is_smaller_than_a_texel_of_the_shadow_map_casts_no_shadow()
    {
        var camera = new SceneObject("Camera").At(0, 10, 0).Turned(pitch: 90).Add(new Camera());
        new SceneObject("Sun").Turned(pitch: 90).Add(new Light());
        var quad = Mesh.Quad();
        foreach (var (x, y, scale) in new[] { (0f, 0f, 4f), (1f, 1f, 0.001f), (-1f, 1f, 0.1f) })
            new SceneObject("Tile").At(x, y, 0).Turned(pitch: 90).Scaled(scale).Add(new MeshRenderer { SharedMesh = quad, SharedMaterial = new(Color.Red) });

        var list = camera.CollectDrawing();

        // The tile of scale 0.001 is still drawn. It is dropped only from the shadow casters,
        // which keep the other two.
        Assert.Equal(3, Assert.Single(list.Visible.Batches.ToArray()).Count);
        Assert.Equal(2, Assert.Single(list.ShadowCasters.Batches.ToArray()).Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_that_shows_small_is_drawn_from_its_coarse_stand_in_which_also_casts_every_shadow(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").At(0, 10, 0).Turned(pitch: 90).Add(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 5 });
        new SceneObject("Sun").Turned(pitch: 90).Add(new Light());
        // Both meshes have the same shape. The batches below tell them apart by reference, so it
        // shows which one was picked.
        var (fine, coarse) = (Mesh.Quad(), Mesh.Quad());
        fine.Coarse = coarse;
        foreach (var (x, y, scale) in new[] { (0f, 0f, 4f), (1f, 1f, 0.2f), (-1f, 1f, 0.2f) })
            new SceneObject("Tile").At(x, y, 0).Turned(pitch: 90).Scaled(scale).Add(new MeshRenderer { SharedMesh = fine, SharedMaterial = new(Color.Red) });

        var list = camera.CollectDrawing();

        // The large tile is near enough to show its own triangles; the two small ones, a few pixels across, show the stand-in's.
        var seen = list.Visible.Batches.ToArray();
        Assert.Equal(1, seen.Single(batch => batch.State.Mesh == fine).Count);
        Assert.Equal(2, seen.Single(batch => batch.State.Mesh == coarse).Count);
        Assert.Equal(3, Assert.Single(list.ShadowCasters.Batches.ToArray(), batch => batch.State.Mesh == coarse).Count);

        // Held up to the eye, every tile shows its own.
        fine.CoarseBelow = 0;
        Assert.Equal(3, Assert.Single(camera.CollectDrawing().Visible.Batches.ToArray()).Count);
    }

    private sealed class Watcher : Component, IBecameVisible, IBecameInvisible
    {
        /// <summary>
        /// One character for each notice keeps their order as well as their number.
        /// </summary>
        public string Notices = "";

        public void OnBecameVisible() => Notices += "+";

        public void OnBecameInvisible() => Notices += "-";
    }
}
