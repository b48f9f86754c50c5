using ZizGames.Simulation.PitchPanel;

namespace ZizGames.Tests.Simulation;

public sealed class PitchPanelTests : EngineTest
{
    [Fact]
    public void Probe()
    {
        Load(new PitchPanelGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Seconds(2.5f);
        var card = Scene.FindAll<UIRect>().Find(r => r.SceneObject.Name == "Product Card")!;
        var slides = card.Transform.Parent!;
        Assert.Fail($"card local {card.Transform.LocalPosition} world {card.Transform.Position} center {card.WorldCenter} anchored {card.AnchoredPosition}; slides local {slides.LocalPosition} world {slides.Position} size {slides.SceneObject.Get<UIRect>()!.Size}");
    }
}
