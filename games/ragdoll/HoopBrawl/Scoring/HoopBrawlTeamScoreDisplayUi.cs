namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>One team's baskets on the score board, in the team's colour; it pulses at every change.</summary>
public sealed class HoopBrawlTeamScoreDisplayUi : Component
{
    public Image TeamTintedImage = null!;
    public RichLabel TeamScoreText = null!;

    public Color TeamColor
    {
        set => TeamTintedImage.Color = value;
    }

    public int CurrentScore
    {
        set
        {
            TeamScoreText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Transform.CompleteTweens();
            Transform.TweenScale(2, 0.2f).Looped(2, LoopMode.Yoyo);
        }
    }
}
