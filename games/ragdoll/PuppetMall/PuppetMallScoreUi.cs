/*
 * Shows whatever total the caller passes and keeps no score itself, so a reset must pass zero, and
 * the animation changes only the scale, not the number.
 */
using System.Globalization;

namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>The shopping score, which bumps as each item lands in the cart, and harder for a bargain.</summary>
public sealed class PuppetMallScoreUi : Component
{
    public Canvas Canvas = null!;
    public RichLabel ScoreText = null!;
    public UIRect AnimatedTransform = null!;

    /// <summary>Seconds.</summary>
    public float AnimationDuration = 0.4f;

    public float ScaleBump = 1.1f;
    public float ScaleBumpSale = 1.3f;

    public void SetVisible(bool isVisible)
    {
        AnimatedTransform.Transform.CompleteTweens();
        Canvas.Enabled = isVisible;
    }

    public void SetScore(int score, bool doAnimate, bool isOnSale)
    {
        ScoreText.Text = score.ToString(CultureInfo.InvariantCulture);
        // Finishes a bump still running, so quick pickups don't punch from a swollen scale; done
        // before the early return, so an unanimated reset settles it too.
        AnimatedTransform.Transform.CompleteTweens();
        if (!doAnimate)
            return;

        var bump = isOnSale ? ScaleBumpSale : ScaleBump;
        AnimatedTransform.Transform.PunchScale(new Vector3(bump), AnimationDuration, 10, 1);
    }
}
