/*
 * Checks gradient sets, particle control and a texture pan by the values they leave behind.
 * Gradient tests read pixels and hues directly, while the particle test calls its controllers
 * without advancing time. The pan test does need time, as its steps come with the passing seconds.
 */
namespace ZizFramework.Tests.Presentation;

public sealed class MaterialAndParticleTests : LevelCycleTest
{
    /// <summary>
    /// A strip is 512 by 32 pixels with 8 black rows between strips, so three need 3 * 32 + 2 * 8 =
    /// 112 rows. Swatches add eight columns of 40 pixels: 512 + 320 = 832.
    /// </summary>
    [Theory]
    [InlineData(1, false, 512, 32)]
    [InlineData(3, true, 832, 112)]
    public void The_strip_image_stacks_one_strip_per_gradient_with_key_swatches_beside_them(int gradients, bool swatches, int width, int height)
    {
        Load(() => { });
        var set = new CustomGradientData { ExportColorsRightFromTextures = swatches };
        for (var i = 0; i < gradients; i++)
            set.Gradients.Add(new Gradient(Color.Red, Color.Green, Color.Blue));

        var image = set.SaveGradientsAsTexture();

        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(Color.Red, image.GetPixel(0, 0));
        Assert.Equal(Color.Blue, image.GetPixel(511, 31));
        if (!swatches)
            return;

        // Column 519 is the last of the gap. Swatches start at 520 and repeat every 40 pixels; the
        // fourth place stays black because the gradient has three keys.
        Assert.Equal(Color.Black, image.GetPixel(519, 0));
        Assert.Equal([Color.Red, Color.Green, Color.Blue, Color.Black], new[] { 520, 560, 600, 640 }.Select(x => image.GetPixel(x, 0)));
        Assert.Equal(Color.Black, image.GetPixel(0, 35));
    }

    [Fact]
    public void Gradients_are_flipped_and_sorted_by_their_hue()
    {
        Load(() => { });
        var (rising, falling) = (new Gradient(Color.FromHsv(0.2f, 1, 1), Color.FromHsv(0.6f, 1, 1)), new Gradient(Color.FromHsv(0.6f, 1, 1), Color.FromHsv(0.2f, 1, 1)));
        AssertNear(0.2f, rising.LowestGradientHue());
        // A gradient that falls in hue gets a negative value, which sorts it ahead of the rising
        // one at 0.2.
        AssertNear(-1.2f, falling.LowestGradientHue());

        var set = new CustomGradientData { Gradients = [falling, rising] };
        set.SortGradientsByLowestHue();
        Assert.Same(falling, set.Gradients[0]);

        set.ReverseGradientsToLowerHue();
        AssertNear(0.2f, falling.LowestGradientHue());
    }

    [Fact]
    public void The_lattice_fills_its_box_with_single_particles_and_the_factor_sets_the_speed()
    {
        Load(() => { });
        var system = new SceneObject("Dust").Add(new ParticleSystem { PlaysOnEnable = false, MaxParticles = 500 });
        var lattice = system.SceneObject.Add<ParticleSystemSpawnInBoxController>();
        var speed = system.SceneObject.Add(new ParticleSystemFloatFactorController { UsePausing = true });

        lattice.Emit();
        // Half the factor gives 2.5, but 2 gives 5 and not 10, so factors above one are held at
        // full speed. Zero pauses the system because UsePausing is set.
        speed.UpdateFactor(0.5f);
        Assert.Equal(2.5f, system.SimulationSpeed);
        speed.UpdateFactor(2);
        Assert.Equal(5, system.SimulationSpeed);
        speed.UpdateFactor(0);

        Assert.Equal(125, system.ParticleCount);
        AssertNear(new Vector3(-0.9f), system.Particles[0].Position);
        Assert.True(system.IsPaused);
    }

    [Fact]
    public void A_stepping_pan_puts_the_texture_back_when_disabled_and_goes_on_from_where_it_was()
    {
        Load(() => { });
        var material = new Material();
        var pan = new SceneObject("Pan").Add(new MaterialDiscretePan { Material = material, Offset = new(0.25f, 0) });

        // Two steps of 0.25 fit into this time. Disabling shows zero on the material, yet the next
        // step after enabling lands on 0.75, so the progress is kept apart from the material's
        // offset.
        Seconds(0.55f);
        AssertNear(new Vector2(0.5f, 0), material.MainTextureOffset);
        pan.Enabled = false;
        AssertNear(Vector2.Zero, material.MainTextureOffset);

        pan.Enabled = true;
        Seconds(0.3f);
        AssertNear(new Vector2(0.75f, 0), material.MainTextureOffset);
    }
}
