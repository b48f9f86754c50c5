namespace ZizPlaytest.Playing;

/// <summary>The pilot of a game that has none of its own: it acts at random, which wins nothing but shows what survives.</summary>
public sealed class RandomPilot : Pilot
{
    public override void Win() => ActRandomly();
}
