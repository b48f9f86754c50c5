/*
 * Switches the scene between two looks on one flag, UseSkyboxMode. Apply pushes the chosen fog
 * into the global Atmosphere, sets the camera's clearing, turns one scenery root on and the other
 * off, and hands the track builder its obstacle templates. WhenCreated applies the flag as it
 * stands, so a later change shows only after another call to Apply.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>Picks the scene's look and its obstacles: fog, what the background camera clears to, and which set of things stands about.</summary>
public sealed class PaperSpoolEnvironmentVariantsManager : Component
{
    /// <summary>The fog a variant brings.</summary>
    public sealed class FogSettingsData
    {
        public bool UseFog = true;
        public FogMode FogMode = FogMode.Linear;
        public Color FogColor = Color.White;
        public float FogExponentialDensity = 0.01f;
        public float FogStartDistance = 15;
        public float FogEndDistance = 70;

        public void Apply()
        {
            Atmosphere.IsFogEnabled = UseFog;
            Atmosphere.FogColor = FogColor;
            Atmosphere.FogMode = FogMode;
            Atmosphere.FogDensity = FogExponentialDensity;
            Atmosphere.FogStartDistance = FogStartDistance;
            Atmosphere.FogEndDistance = FogEndDistance;
        }
    }

    public bool UseSkyboxMode;

    public FogSettingsData SkyboxFog = new(), NormalFog = new();

    public Camera? BackgroundCamera;

    public SceneObject? SkyboxEntityRoot, NormalModeEntityRoot;

    public List<SceneObject> SkyboxModeObstacleTemplateList = [], NormalModeObstacleTemplateList = [];

    public void Apply()
    {
        (UseSkyboxMode ? SkyboxFog : NormalFog).Apply();
        if (BackgroundCamera != null)
            BackgroundCamera.Clear = UseSkyboxMode ? CameraClear.Sky : CameraClear.Color;
        if (SkyboxEntityRoot != null)
            SkyboxEntityRoot.SetActive(UseSkyboxMode);
        if (NormalModeEntityRoot != null)
            NormalModeEntityRoot.SetActive(!UseSkyboxMode);

        // The track gets a copy, so edits to its list leave this one alone. Typed chunks index
        // into it, x1 taking the second entry, so both lists must reach the highest index the
        // levels use.
        var track = Scene.Find<PaperSpoolObstacleController>();
        if (track != null)
            track.ObstacleTemplateList = [.. UseSkyboxMode ? SkyboxModeObstacleTemplateList : NormalModeObstacleTemplateList];
    }

    protected override void WhenCreated() => Apply();
}
