using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Tests.Ragdoll;

/// <summary>The shopper's zones, drags, limits and collisions, and the shop's items, played in the game's own aisles.</summary>
public sealed class PuppetMallTests : EngineTest
{
    [Fact]
    public void Dragging_the_body_handle_leans_the_shopper_over_but_never_past_the_sway_limit()
    {
        var shopper = Play(level: 0);
        var camera = PuppetMallCore.Instance!.Camera;
        var handle = shopper.Body_IK.Transform.Position.XY;
        Press(handle);
        var far = camera.WorldToScreenPoint(new Vector3(-3, 0.2f, shopper.Body_IK_transform.Position.Z)).XY;
        MoveTo(far, frames: 20);
        Frames(40);

        Assert.Equal(BodyPartIK.Body, shopper.CurrentBodyPart);
        AssertNear(-PuppetMallIKController.RootSway, shopper.Transform.Position.X);
        AssertNear(PuppetMallIKController.BodyHeight.Min, shopper.Body_IK_transform.Position.Y);
        Release();
        Frames(1);
        Assert.Equal(BodyPartIK.nothing, shopper.CurrentBodyPart);
    }

    private PuppetMallIKController Play(int level)
    {
        Load(new PuppetMallGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Seconds(0.7f);
        return Scene.Find<PuppetMallIKController>()!;
    }
}
