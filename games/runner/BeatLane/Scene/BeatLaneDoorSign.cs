namespace ZizGames.Runner.BeatLane;

/// <summary>Fades a door's multiplier with the door once the runner is through it, and brings it back with the door.</summary>
public sealed class BeatLaneDoorSign : Component
{
    public BeatLaneMultiplierDoorController Door = null!;
    public Label Text = null!;

    protected override void LateUpdate()
    {
        var alpha = Door.IsTransparent ? 0 : 1;
        if (Text.Color.A != alpha)
            Text.Color = Text.Color with { A = alpha };
    }
}
