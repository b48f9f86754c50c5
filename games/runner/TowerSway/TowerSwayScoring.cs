namespace ZizGames.Runner.TowerSway;

/// <summary>Adds to the score where a thing of the course stands on the screen, and shows the new score at once.</summary>
internal static class TowerSwayScoring
{
    public static void AddAt(int points, Vector3 worldPosition)
    {
        var screen = CameraManager.Instance.Camera.WorldToScreenPoint(worldPosition);
        ScoreManager.Instance.AddToCurrentScore(points, new Vector2(screen.X, screen.Y));
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
    }
}
