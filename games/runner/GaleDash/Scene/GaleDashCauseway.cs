namespace ZizGames.Runner.GaleDash;

/// <summary>Lays the causeway's deck and ground from the start to the first tornado platform of the level, and clears it between levels.</summary>
public sealed class GaleDashCauseway : GameplayBehaviourBase
{
    public Transform Deck = null!;
    public BoxCollider Ground = null!;

    /// <summary>Where the causeway begins, behind the runner's start.</summary>
    public float StartZ = -20;

    /// <summary>How far it runs where a level has no platform.</summary>
    public float DefaultEndZ = 200;

    public override void Setup()
    {
        var platform = Scene.Find<GaleDashMinigame>();
        var end = platform != null ? platform.Transform.Position.Z : DefaultEndZ;
        var length = MathF.Max(end - StartZ, 1);
        Deck.Position = new Vector3(0, 0, StartZ + length / 2);
        Deck.LocalScale = Deck.LocalScale with { Z = length };
        Ground.Transform.Position = Deck.Position;
        Ground.Size = Ground.Size with { Z = length };
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
