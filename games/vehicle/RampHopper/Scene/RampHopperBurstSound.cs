namespace ZizGames.Vehicle.RampHopper;

/// <summary>On a balloon's burst: pops and calls out the multiplier once the balloon lets its burst go.</summary>
public sealed class RampHopperBurstSound : Component
{
    public AudioClip Clip = null!;
    public RampHopperScoreBaloon Balloon = null!;

    private string _words = "";
    private bool _isDone;

    protected override void Start() => _words = $"x{Balloon.ScoreMuliplier}!";

    protected override void Update()
    {
        if (_isDone || Transform.Parent != null)
            return;

        _isDone = true;
        AudioManager.Instance.PlaySoundEffect(Clip, 1);
        FloatingWords.Say(_words, Transform.Position, Colors.Yellow);
    }
}
