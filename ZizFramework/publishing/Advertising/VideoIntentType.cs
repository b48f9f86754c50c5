namespace ZizFramework.Publishing;

/// <summary>What a rewarded video is watched for.</summary>
public enum VideoIntentType
{
    /// <summary>The skip video offered during gameplay.</summary>
    NoRings = 0,

    /// <summary>On game over: replay the lost level, keeping the score.</summary>
    OldGameOverSkip = 1,

    /// <summary>On game over: go on to the next level, keeping the score.</summary>
    GameOverForceNext = 2,

    /// <summary>After a won level: a doubled reward, which nothing handles yet.</summary>
    GameWonDoubleCoins = 3,
}
