/*
 * Checks the sound and vibration switches, their stored values, and the sounds and haptics that
 * game events set off. LoadSettings builds the bridges and a settings panel. The tests press its
 * buttons by name and read the outcome from the labels, the preferences, and the records in Heard
 * and Felt. Settings is pressed before Sound or Vibration, because those two sit on the panel it
 * opens. After Restart the scene is loaded anew, so a switch that is still off has come from
 * storage.
 */
namespace ZizFramework.Tests.Interface;

public sealed class SettingsTests : MetaGameTest
{
    /// <summary>
    /// Each event has a clip of its own, so a recorded sound can be traced to its event by
    /// comparing clips.
    /// </summary>
    private static readonly AudioClip StartSound = Clip("start");
    private static readonly AudioClip WinSound = Clip("won");
    private static readonly AudioClip PerfectSound = Clip("perfect");
    private static readonly AudioClip LifeSound = Clip("life");

    private static RichLabel SoundLabel => Scene.Find<GameplaySettingsVolumeView>()!.VolumeText!;

    private static RichLabel VibrationLabel => Scene.Find<GameplaySettingsVibrationView>()!.VibrationText!;

    [Fact]
    public void The_sound_switch_silences_every_sound_and_stays_off_after_a_restart()
    {
        LoadSettings();
        Assert.Equal("Sound ON", SoundLabel.Text);
        StartLevel();
        Assert.True(Volume(StartSound) > 0);

        UIActions.Click("Settings");
        UIActions.Click("Sound");
        Assert.Equal("Sound OFF", SoundLabel.Text);
        Assert.Equal(0, Preferences.Shared.GetInt(AudioManager.PPKey_IsUnmuted));

        Restart();
        LoadSettings();
        Assert.Equal("Sound OFF", SoundLabel.Text);
        StartLevel();
        Assert.Equal(0, Volume(StartSound));
        Assert.Equal(0, AudioManager.Instance.AudioSourceEffects.Volume);

        // Switching on again is carried across a restart as well, so both states are known to be
        // stored.
        UIActions.Click("Settings");
        UIActions.Click("Sound");
        Restart();
        LoadSettings();
        Assert.Equal("Sound ON", SoundLabel.Text);
    }

    [Fact]
    public void The_vibration_switch_stops_the_haptics_and_stays_off_after_a_restart()
    {
        LoadSettings();
        Assert.Equal("Vibration ON", VibrationLabel.Text);
        StartLevel();
        Gameplay.GameWon();
        Assert.Equal([HapticType.Success], Felt);

        MoveOn();
        UIActions.Click("Settings");
        UIActions.Click("Vibration");
        Assert.Equal("Vibration OFF", VibrationLabel.Text);

        Restart();
        // Starts the record afresh, so that the final check speaks only of haptics after the
        // restart.
        Felt.Clear();
        LoadSettings();
        Assert.Equal("Vibration OFF", VibrationLabel.Text);
        StartLevel();
        Gameplay.GameOver();
        Assert.Empty(Felt);
    }

    /// <summary>
    /// A row value of -1 means nothing is stored, and both switches then come up on. Otherwise only
    /// 1 reads as on, so a stored 2 or 5 gives off.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, true, true)]
    [InlineData(2, 5, false, false)]
    [InlineData(0, 1, false, true)]
    public void Stored_switches_are_read_back_and_anything_but_1_means_off(int storedSound, int storedVibration, bool soundOn, bool vibrationOn)
    {
        if (storedSound >= 0)
            Preferences.Shared.SetInt(AudioManager.PPKey_IsUnmuted, storedSound);
        if (storedVibration >= 0)
            Preferences.Shared.SetInt(VibrationManager.PPKey_CanUseVibration, storedVibration);

        LoadSettings();

        Assert.Equal(soundOn, AudioManager.Instance.IsUnmuted);
        // Loading writes the sound state back in plain form: a stored 2 becomes 0, and a missing
        // key becomes 1. The fallback of -1 would expose a key that was not written.
        Assert.Equal(soundOn ? 1 : 0, Preferences.Shared.GetInt(AudioManager.PPKey_IsUnmuted, -1));
        Assert.Equal(0.5f, Preferences.Shared.GetFloat(AudioManager.PPKey_Volume));
        Assert.Equal(vibrationOn, VibrationManager.Instance.CanUseVibration);
        Assert.Equal(vibrationOn ? "Vibration ON" : "Vibration OFF", VibrationLabel.Text);
    }

    [Fact]
    public void A_win_without_a_lost_life_has_its_own_sound_and_the_last_life_makes_none()
    {
        LoadSettings(lives: true);
        StartLevel();
        Gameplay.GameWon();
        Assert.True(Volume(PerfectSound) > 0);

        MoveOn();
        var lives = LivesController.Instance!;
        lives.LoseALife();
        Gameplay.GameWon();
        Assert.True(Volume(WinSound) > 0);
        Assert.Single(Heard, sound => sound.Clip == LifeSound);
        // One Success for each of the two wins, with the Warning of the lost life between them.
        Assert.Equal([HapticType.Success, HapticType.Warning, HapticType.Success], Felt);

        MoveOn();
        for (var i = 0; i < 3; i++)
            lives.LoseALife();

        // One sound from the level before plus two from the three losses here. The third loss ends
        // the game and adds none.
        Assert.Equal(3, Heard.Count(sound => sound.Clip == LifeSound));
        Assert.True(Gameplay.IsGameLost);
    }

    [Fact]
    public void A_pitched_sound_keeps_its_source_for_as_long_as_a_low_pitch_makes_it_last()
    {
        LoadSettings();
        // A clip of 1 s at pitch 0.5 lasts 1 / 0.5 = 2 s, so its source is busy at 1.9 s and free
        // at 2.1 s. Equal ends of the range leave nothing to chance.
        var bridge = Spawn(new AudioSingleEffectPitchBridge { MyID = "thud", Clip = Clip("thud", seconds: 1), PitchRange = new(0.5f, 0.5f) });
        Frames();

        AudioSingleEffectPitchBridge.Play("thud");
        Seconds(1.9f);
        Assert.Empty(bridge.FreeAudioSources);
        Seconds(0.2f);
        Assert.Single(bridge.FreeAudioSources);
    }

    /// <summary>
    /// Takes the latest playing of the clip and throws if there was none, so a muted sound must
    /// still be recorded, with volume 0.
    /// </summary>
    private float Volume(AudioClip clip) => Heard.Last(sound => sound.Clip == clip).Volume;

    private void StartLevel()
    {
        Gameplay.GoToSetup();
        Frames();
    }

    private void LoadSettings(bool lives = false) => LoadMetaGame(game =>
    {
        // Only the test about lost lives asks for these; the others run without them.
        if (lives)
        {
            game.Add<LivesController>();
            game.Add<LivesBridge>();
        }

        game.Add(new AudioBridge { SFXGameStart = StartSound, SFXGameWon = WinSound, SFXGameWonPerfect = PerfectSound, SFXOnLifeLost = LifeSound });
        game.Add<VibrationBridge>();
        var ui = Overlay();
        var panel = ui.Child("Panel").Add(new Canvas());
        panel.UIRect.Stretch();
        game.Add(new GameplaySettingsView
        {
            SettingsButton = ButtonAt(ui, "Settings", y: 800),
            SettingsImageOpened = ImageIn(ui, "Opened"),
            SettingsImageClosed = ImageIn(ui, "Closed"),
            Canvas = panel,
        });
        var sound = ButtonAt(panel.SceneObject, "Sound", y: 200);
        sound.SceneObject.Add(new GameplaySettingsVolumeView { VolumeButton = sound, VolumeText = LabelIn(sound.SceneObject, "Label") });
        var vibration = ButtonAt(panel.SceneObject, "Vibration", y: -200);
        vibration.SceneObject.Add(new GameplaySettingsVibrationView { VibrationButton = vibration, VibrationText = LabelIn(vibration.SceneObject, "Label") });
    });
}
