/*
 * Draws small scenes through the engine and compares single pixels with colours worked out by
 * hand. Each check takes a Probe, builds its objects inside the delegate given to Show, and then
 * reads the finished picture with At, by place in the scene, or AtScreen, by pixel. A check that
 * changes something after Show calls Refresh before it reads again, since the pixels it has belong
 * to the earlier picture. Cards, blocks and flat cameras come from the Props helpers; in these
 * scenes the flat camera stands at z = -10 and looks along +z, so a smaller z is nearer.
 */
using static ZizPlaytest.Checks.Props;

namespace ZizPlaytest.Checks;

/// <summary>Small scenes, each with a few pixels that only a right picture gets right.</summary>
internal static class SceneChecks
{
    /// <summary>
    /// The checks are private, so this list is the only way to them: a new one does nothing until
    /// it is added here.
    /// </summary>
    public static IEnumerable<Action<Probe>> All =>
    [
        AxesAndFaces, ShadowFallsAwayFromTheSun, TransparencyIsSorted, SpriteIsClippedToItsMask, PaintedStampShows, CameraDrawsToTexture, KeptPicturesAddUpInATexture,
        FogEndsInTheSky, ThickFogEndsInTheSky, LampLightsWhatIsNear, EveryShaderDraws, ScreenEffectDrainsColour, BrokenMeshIsSkipped,
        RadialFillUnderAMask, SlantedEdgesAreSmoothed,
    ];

    private static void AxesAndFaces(Probe probe)
    {
        probe.Show(() =>
        {
            // With perspective the pixels below also test the field of view: 2 units right move
            // 332 pixels (872 - 540) and 3 units up move 499 (1459 - 960), both about 166 pixels a
            // unit at a distance of 10.
            FlatCamera().IsOrthographic = false;
            Card(Color.Red).At(2, 0, 0);
            // A scale of -1 reverses the winding of the triangles, so culling that ignores
            // mirroring would drop this card as a back face.
            Card(Color.Green).At(0, 3, 0).Scaled(-1, 1, 1);
            Card(Color.Blue).Turned(yaw: 180);
        });
        probe.Expect(probe.AtScreen(new(872, 960)), Color.Red, "+x is on the right");
        probe.Expect(probe.AtScreen(new(540, 1459)), Color.Green, "+y is up, and a mirrored front shows");
        probe.Expect(probe.At(0, 0), Color.Black, "a back face");
    }

    /// <summary>
    /// However the device smooths edges, a slanted one shows shades between the two sides all along it: at least one pixel for
    /// every two columns, where drawing with no smoothing shows none.
    /// </summary>
    private static void SlantedEdgesAreSmoothed(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            // The middle is at y = -3 and half the height is 3, so the top edge runs close to y =
            // 0. Rolled by 5 degrees it climbs one pixel row in about 11 columns (1 / tan 5°),
            // which gives smoothing long runs to shade.
            Card(Color.White).At(0, -3, 0).Scaled(30, 6, 1).Turned(roll: 5);
        });
        var between = 0;
        foreach (var pixel in probe.Picture.Pixels)
            between += pixel.R is > 25 and < 230 ? 1 : 0;

        probe.Expect(2 * between >= Probe.Width, $"only {between} pixels of the edge are shaded between black and white");
    }

    private static void ShadowFallsAwayFromTheSun(Probe probe)
    {
        // Every length grows with the scale, so the picture should stay the same; a shadow
        // distance or bias fixed in world units would fail at 0.2 or at 30.
        foreach (var scale in (float[])[0.2f, 30, 1])
        {
            probe.Show(() =>
            {
                new SceneObject("Camera").At(0, 16 * scale, -9 * scale).Turned(pitch: 60).Add(new Camera());
                // Yaw 90 and pitch 45 send the light towards +x and down at equal rates, so the
                // cube 3 units above the floor throws its shadow 3 units to the right. The same
                // distance to the left must stay lit.
                new SceneObject("Sun").Turned(pitch: 45, yaw: 90).Add(new Light());
                Thing(Block(new(500, 1, 500)), new(Color.White)).At(0, -0.5f * scale, 0).Scaled(scale);
                Thing(Block(Vector3.One), new(Color.Red)).At(0, 3 * scale, 0).Scaled(scale);
            });
            probe.Expect(probe.At(-3 * scale, 0), Color.White, $"the floor in the sun, at scale {scale}");
            probe.Expect(probe.At(3 * scale, 0), new Color(0.61f, 0.63f, 0.69f), $"the shadow, at scale {scale}");
        }
    }

    private static void TransparencyIsSorted(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            // The nearer red card is made first, so drawing in the order of creation would put
            // blue on top and fail the first reading.
            Card(Color.Red.WithAlpha(0.5f), Shader.Sprite).At(0, 0, -1).Scaled(1, 6, 1);
            Card(Color.Blue.WithAlpha(0.5f), Shader.Sprite).At(0, 0, 1);
            Card(Color.Blue.WithAlpha(0.5f), Shader.Sprite).At(0, 2, 1).Require<Renderer>().SortingOrder = 1;
            Card(Color.Green).At(0, -2, -2);
        });
        // Blue at half over black gives (0, 0, 0.5), and red at half over that gives (0.5, 0,
        // 0.25).
        probe.Expect(probe.At(0, 0), new Color(0.5f, 0, 0.25f), "the nearer on top");
        // Blue lies behind red here too, but its sorting order outranks distance: red gives (0.5,
        // 0, 0), then blue over it (0.25, 0, 0.5).
        probe.Expect(probe.At(0, 2), new Color(0.25f, 0, 0.5f), "the higher order on top");
        // Green at z = -2 stands before the red strip, which must be tested against the solid's
        // depth and not blended over it.
        probe.Expect(probe.At(0, -2), Color.Green, "a solid in front");
    }

    private static void SpriteIsClippedToItsMask(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            var square = new Sprite(Texture.Solid(Color.White)) { PixelsPerUnit = 1 };
            var mask = new SceneObject("Mask").Add(new SpriteMask { Sprite = square });
            new SceneObject("Other mask").At(0, 1.5f, 0).Add(new SpriteMask { Sprite = square });
            // Tied to one mask by its Mask property, so the other mask must not reveal it. The
            // blue sprite below names no mask and is therefore cut by both.
            new SceneObject("Inside").Scaled(4).Add(new SpriteRenderer { Sprite = square, Color = Color.Red, Mask = mask, MaskInteraction = MaskInteraction.VisibleInside });
            new SceneObject("Outside").Scaled(4).Add(new SpriteRenderer { Sprite = square, Color = Color.Blue, MaskInteraction = MaskInteraction.VisibleOutside });
        });
        probe.Expect(probe.At(0, 0), Color.Red, "inside its own mask");
        // Black needs both rules at once: red stays hidden because this is not its mask, and blue
        // because it lies inside a mask.
        probe.Expect(probe.At(0, 1.5f), Color.Black, "inside the other mask");
        probe.Expect(probe.At(1.5f, 0), Color.Blue, "outside all masks");
    }

    private static void PaintedStampShows(Probe probe)
    {
        // Made outside the scene's delegate because the check paints on it after the first
        // picture, while the card's material already holds it.
        var coat = new PaintTarget(64, 64);
        probe.Show(() =>
        {
            FlatCamera();
            Card(Color.Blue, Shader.Painted with { IsLit = false }).Scaled(4).Require<Renderer>().SharedMaterial.SetTexture("_PaintMaskTex", coat);
        });
        // The card is 4 units wide, so the stamp's middle lands at x = (0.875 - 0.5) * 4 = 1.5 and
        // y = (0.625 - 0.5) * 4 = 0.5. A coat turned upside down would put it at y = -0.5, the
        // second point read.
        coat.Stamp(new BrushStamp(new(0.875f, 0.625f), new(0.2f), Color.Red));
        probe.Refresh();
        probe.Expect(probe.At(1.5f, 0.5f), Color.Red, "the stamp");
        probe.Expect(probe.At(1.5f, -0.5f), Color.Blue, "below it");
    }

    private static void RadialFillUnderAMask(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            var mask = new SceneObject("Canvas").With(new Canvas()).Child("Mask").With(new Image { Color = Color.Blue }).With(new UIMask());
            mask.Require<UIRect>().Place(Alignment.Center, Vector2.Zero, new(400, 400));
            // Twice the size of its mask on purpose: the dial reaches 400 from the centre and the
            // mask 200, so the point 300 to the right is black only if the mask cuts the filled
            // quarter.
            var dial = mask.Child("Dial").Add(new Image { Color = Color.Red, FillMethod = FillMethod.Radial, FillAmount = 0.25f });
            dial.UIRect.Place(Alignment.Center, Vector2.Zero, new(800, 800));
        });
        probe.Expect(probe.AtScreen(Screen.Center + new Vector2(100, 100)), Color.Red, "the filled quarter");
        // The dial leaves this quarter empty, so the mask's own blue image shows through.
        probe.Expect(probe.AtScreen(Screen.Center + new Vector2(-100, 100)), Color.Blue, "the quarter before it");
        probe.Expect(probe.AtScreen(Screen.Center + new Vector2(300, 100)), Color.Black, "outside the mask");
    }

    private static void CameraDrawsToTexture(Probe probe)
    {
        probe.Show(() =>
        {
            var texture = new RenderTexture(64, 64);
            FlatCamera();
            Card(Color.White).Scaled(4).Require<Renderer>().SharedMaterial.MainTexture = texture;
            // The second camera stands 100 units aside, which gives it a part of the scene of its
            // own.
            var other = FlatCamera();
            (other.Transform.Position, other.TargetTexture, other.BackgroundColor) = (new(100, 0, -10), texture, Color.Blue);
            // Spans x from 100 to 105 and y from 0 to 5, right of and above the second camera's
            // axis. A texture shown upside down would swap the two colours read below.
            Card(Color.Red).At(102.5f, 2.5f, 0).Scaled(5);
        });
        probe.Expect(probe.At(1, 1), Color.Red, "the upper right");
        probe.Expect(probe.At(1, -1), Color.Blue, "the lower right");
    }

    /// <summary>A camera that keeps its colours adds each picture to its texture, which a masked surface shows where it is white.</summary>
    private static void KeptPicturesAddUpInATexture(Probe probe)
    {
        // Assigned while Show runs its delegate and moved afterwards, so Show has to run the
        // delegate before it returns.
        SceneObject brush = null!;
        probe.Show(() =>
        {
            var texture = new RenderTexture(64, 64);
            FlatCamera().CullingMask = ~LayerMask.Of(9);
            var shown = new Material(Shader.Masked with { IsLit = false }, Color.Blue);
            shown.SetTexture("_BumpBlend", texture);
            shown.SetColor("_OtherColor", Color.Red);
            Thing(Mesh.Quad(), shown).Scaled(4);
            var keeper = FlatCamera();
            (keeper.Transform.Position, keeper.TargetTexture, keeper.Clear, keeper.CullingMask) = (new(100, 0, -10), texture, CameraClear.Depth, LayerMask.Of(9));
            brush = Card(Color.White).At(97.5f, 2.5f, 0).Scaled(5).OnLayer(9);
        });
        // From the upper left of the keeper's view to the lower right; the old place must stay red
        // although nothing stands there any more.
        brush.Transform.Position = new(102.5f, -2.5f, 0);
        probe.Refresh();
        probe.Expect(probe.At(-1, 1), Color.Red, "the first picture, kept");
        probe.Expect(probe.At(1, -1), Color.Red, "the second picture");
        probe.Expect(probe.At(1, 1), Color.Blue, "where neither drew");
    }

    private static void FogEndsInTheSky(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera().Clear = CameraClear.Sky;
            Atmosphere.Sky = Atmosphere.GradientSky(Color.Blue, Color.White);
            // The cards are 10 and 70 units from the camera, one before the fog begins at 20 and
            // one past its end at 50. The far one must match the sky beside it at the same height,
            // which a single fog colour would miss under a gradient.
            Atmosphere.SetFog(20, 50);
            Card(Color.Red).At(-1, 3, 0);
            Card(Color.Red).At(1, 3, 60);
        });
        probe.Expect(probe.At(-1, 3), Color.Red, "before the fog");
        probe.Expect(probe.At(0, 3), new Color(0.4f, 0.4f, 1), "the sky");
        probe.Expect(probe.At(1, 3), probe.At(0, 3), "beyond the fog");
    }

    /// <summary>Squared, a density of 0.02 leaves 4% of fog at 10 units and none of the card at 200.</summary>
    private static void ThickFogEndsInTheSky(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera().Clear = CameraClear.Sky;
            Atmosphere.Sky = Atmosphere.GradientSky(Color.Blue, Color.White);
            // This range begins beyond both cards, so fog that still went by distance instead of
            // density would leave the far card red.
            Atmosphere.SetFog(1000, 2000);
            (Atmosphere.FogMode, Atmosphere.FogDensity) = (FogMode.ExponentialSquared, 0.02f);
            Card(Color.Red).At(-1, 3, 0);
            Card(Color.Red).At(1, 3, 190);
        });
        probe.Expect(probe.At(-1, 3), Color.Red, "near");
        probe.Expect(probe.At(1, 3), probe.At(0, 3), "far");
    }

    private static void LampLightsWhatIsNear(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            (Atmosphere.AmbientMode, Atmosphere.AmbientSkyColor) = (AmbientMode.Flat, Color.Black);
            // With this sun at zero and black ambient light, whatever shows on the card comes from
            // the two lamps.
            new SceneObject("Sun").Add(new Light { Intensity = 0 });
            new SceneObject("Point").At(0, 3, -1).Add(new Light { Kind = LightKind.Point, Color = Color.Red, Range = 2, Intensity = 2 });
            new SceneObject("Spot").At(0, -3, -2).Add(new Light { Kind = LightKind.Spot, Color = Color.Green, Range = 4, Intensity = 2 });
            Card(Color.White, Shader.Lit).Scaled(10);
        });
        probe.Expect(probe.At(0, 3), Color.Red, "under the point light");
        probe.Expect(probe.At(0, -3), Color.Green, "in the spot");
        // The point is 1.5 to the side at a depth of 2, so 2.5 from the lamp and within its range
        // of 4: the cone's edge, about 37 degrees off the axis or less, must keep it dark.
        probe.Expect(probe.At(1.5f, -3), Color.Black, "beside the spot");
    }

    private static void EveryShaderDraws(Probe probe)
    {
        Shader[] shaders =
        [
            Shader.Lit, Shader.Unlit, Shader.Cutout, Shader.Transparent, Shader.Additive, Shader.Outlined, Shader.Crossfade, Shader.Masked,
            Shader.Dirty, Shader.Gradient, Shader.Flow,
        ];
        probe.Show(() =>
        {
            FlatCamera().Clear = CameraClear.Sky;
            Atmosphere.Sky = Atmosphere.GradientSky(Color.Blue, Color.Blue);
            // Blue and cyan hold no red, so red in a pixel can come only from a block, even one
            // that is blended with the sky.
            Atmosphere.Sky.SetColor("_CloudsColor", Color.Cyan);
            for (var i = 0; i < shaders.Length; i++)
                Thing(Block(Vector3.One, 0.5f, 3), new(shaders[i], Color.Red)).At(i % 2 * 2 - 1, i * 0.8f - 4, 0);
        });
        // The same formula that placed the blocks: even ones at x = -1, odd ones at x = 1, each
        // 0.8 higher than the last. Shader 3 is at (1, -1.6).
        for (var i = 0; i < shaders.Length; i++)
            probe.Expect(probe.At(i % 2 * 2 - 1, i * 0.8f - 4).R > 0.6f, $"{shaders[i].Name} shows nothing");
    }

    private static void ScreenEffectDrainsColour(Probe probe)
    {
        // The effect hands out this one material, so changing its shader or values shows at the
        // next Refresh without building the scene again.
        var material = new Material(Shader.Grayscale);
        material.SetFloat("_Saturation", 0);
        probe.Show(() =>
        {
            FlatCamera().SceneObject.Add(new Effect { Material = material });
            Card(Color.Green).At(0, 1, 0);
        });
        probe.Expect(probe.At(0, 1), new Color(0.59f, 0.59f, 0.59f), "green turned grey");

        material.Shader = Shader.TextureFog;
        material.SetFloat("_FogStartDistance", 20);
        material.SetFloat("_FogEndDistance", 30);
        probe.Refresh();
        probe.Expect(probe.At(0, 1), Color.Green, "before the fog");
        // Nothing is drawn here, so the point counts as far beyond the fog's end at 30, while the
        // card stands 10 away, before its start at 20.
        probe.Expect(probe.At(0, -1), Color.White, "in the fog");
        foreach (var shader in (Shader[])[Shader.Caustics, Shader.Visor])
        {
            material.Shader = shader;
            probe.Refresh();
            probe.Expect(probe.At(0, 1).G > 0.7f, $"{shader.Name} lost the picture");
        }
    }

    private static void BrokenMeshIsSkipped(Probe probe)
    {
        probe.Show(() =>
        {
            FlatCamera();
            Card(Color.Green);
            // Index 99 points past the vertices. The next card has a vertex that is not a number;
            // both stand before the green one and would cover it if drawn.
            Card(Color.Red).At(0, 0, -1).Require<MeshRenderer>().Mesh.Triangles = [0, 1, 2, 0, 2, 99];
            Card(Color.Red, Shader.Lit).At(0, 0, -1).Require<MeshRenderer>().Mesh.Vertices = [new(float.NaN), Vector3.Zero, Vector3.One, Vector3.UnitX];
        });
        // A second picture with the same broken meshes: the count must still be two, so each is
        // reported once and not once a picture.
        probe.Refresh();
        probe.Expect(probe.At(0, 0), Color.Green, "what lies behind");
        probe.Expect(probe.Engine.Journal.FaultCount == 2, $"{probe.Engine.Journal.FaultCount} faults for two broken meshes");
        // These faults were provoked, so they are removed before anything else reads the journal.
        probe.Engine.Journal.Clear();
    }

    /// <summary>
    /// Passes the material on unchanged for every camera; it must be set when the component is
    /// made, as there is no default.
    /// </summary>
    private sealed class Effect : Component, IScreenEffect
    {
        public Material Material = null!;

        public Material PrepareEffect(Camera camera) => Material;
    }
}
