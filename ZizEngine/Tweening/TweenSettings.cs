namespace ZizEngine.Tweening;

/// <summary>The words that may follow any tween: <c>door.TweenLocalPositionY(3, 0.4f).Eased(Ease.OutBack).Then(Unlock)</c>.</summary>
public static class TweenSettings
{
    /// <summary>Replaces the default, which is <see cref="Ease.OutQuad"/> for values and linear for sequences.</summary>
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Eases along a curve from the share of the time to the share of the way.</summary>
    public static T Eased<T>(this T tween, Curve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Waits before the first loop. The start value is read after the wait.</summary>
    public static T Delayed<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all, or <see cref="Tween.Forever"/>.</summary>
    public static T Looped<T>(this T tween, int count = Tween.Forever, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        tween.Loops = count == 0 ? 1 : count;
        tween.LoopMode = mode;
        return tween;
    }

    /// <summary>Ignores the time scale, and so goes on while the game is paused.</summary>
    public static T InRealTime<T>(this T tween, bool usesRealTime = true) where T : Tween
    {
        tween.UsesRealTime = usesRealTime;
        return tween;
    }

    /// <summary>Takes the given value as an offset from the start value.</summary>
    public static T Relative<T>(this T tween, bool isRelative = true) where T : Tween
    {
        tween.IsRelative = isRelative;
        return tween;
    }

    /// <summary>Runs from the given value to the one that the property has when the tween begins.</summary>
    public static T Inverted<T>(this T tween, bool isInverted = true) where T : Tween
    {
        tween.EndsAreSwapped = isInverted;
        return tween;
    }

    /// <summary>Stays alive after completing, to be restarted or played backwards.</summary>
    public static T Kept<T>(this T tween, bool isKept = true) where T : Tween
    {
        tween.IsKept = isKept;
        return tween;
    }

    /// <summary>Waits for <see cref="Tween.Play"/> or <see cref="Tween.Restart"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Ends silently with <paramref name="target"/>, and is found by its <c>KillTweens</c> and <c>CompleteTweens</c>.</summary>
    public static T For<T>(this T tween, Entity target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Calls when the tween completes.</summary>
    public static T Then<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Calls when the delay has run out, before the first value is written.</summary>
    public static T WhenStarted<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    /// <summary>Calls after each step's value has been written.</summary>
    public static T WhenUpdated<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    /// <summary>Calls when the tween is rewound or reaches its start playing backwards.</summary>
    public static T WhenRewound<T>(this T tween, Action action) where T : Tween
    {
        tween.Rewound += action;
        return tween;
    }
}
