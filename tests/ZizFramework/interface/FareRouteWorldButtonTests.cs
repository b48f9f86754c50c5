/*
 * Presses and releases a world button by hand and checks its clicks and its slide along negative
 * Z.
 */
namespace ZizFramework.Tests.Interface;

public sealed class FareRouteWorldButtonTests : EngineTest
{
    [Fact]
    public void A_world_button_clicks_once_a_press_and_slides_a_unit_a_second_each_way()
    {
        var button = Spawn(new FareRouteWorldButton());
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        Frames();

        button.OnColliderPress();
        Seconds(0.5f);
        AssertNear(new Vector3(0, 0, -0.5f), button.Transform.LocalPosition, 0.02f);
        // Another full second would carry it to -1.5, but the slide stops at -1.
        Seconds(1);
        AssertNear(new Vector3(0, 0, -1), button.Transform.LocalPosition);
        button.OnColliderRelease();
        Seconds(0.5f);
        button.OnColliderPress();
        Seconds(0.25f);
        AssertNear(new Vector3(0, 0, -0.75f), button.Transform.LocalPosition, 0.02f);
        Assert.Equal(2, clicks);
    }
}
