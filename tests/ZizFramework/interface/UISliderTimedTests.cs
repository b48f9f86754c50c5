/*
 * Checks that UISliderTimed keeps its pace when its target is set anew in every frame. Retarget
 * repeats the call, and at a speed of 1 per second thirty frames should bring the slider to about
 * 0.5.
 */
namespace ZizFramework.Tests.Interface;

public sealed class UISliderTimedTests : EngineTest
{
    [Fact]
    public void A_target_set_again_every_frame_is_still_approached_at_the_set_speed()
    {
        var slider = new SceneObject("Gauge").Add(new Slider());
        var timed = slider.SceneObject.Add(new UISliderTimed { Slider = slider, LerpValuePerSecond = 1 });
        slider.SceneObject.Add(new Retarget { Gauge = timed });

        Frames(30);

        AssertNear(0.5f, slider.Value, 0.04f);
    }

    /// <summary>Sets the same target each frame, as a count-up does.</summary>
    private sealed class Retarget : Component
    {
        public UISliderTimed Gauge = null!;

        protected override void Update() => Gauge.SetValue(1, instant: false);
    }
}
