/*
 * Runs the sound module on a bench and checks what reaches the mixer, the stored preferences, the
 * audio output and the vibration service. The constructor prepares the host with settings, a
 * control layout and a recording vibrator, then builds the bench and resolves the sounds. Tests
 * either set the switches directly or click controls made by ShowControls, and read the outcome
 * through Levels, Stored and the vibrator's list.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Engine.Audio;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Haptics;
using Kestrune.Interface.Sound;

namespace Game.Tests.Interface;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// The two volumes become mixer levels on a line from -80 to 0: 0.5 gives -40 and 0.75 gives
    /// -20. A switch that is off gives -80.
    /// </summary>
    private const string Settings = """
        {
          "androidDefaultSettings": { "musicEnabled": false, "soundEnabled": true, "vibrationEnabled": true },
          "masterMusicVolume": 0.5,
          "masterSoundsVolume": 0.75,
          "tap": { "clip": "Audio/Tap" },
          "tapVibro": "SoftImpact"
        }
        """;

    private const string Controls = """
        <Rect>
          <Canvas />
          <EventSystem />
          <Rect anchor="0 0" position="100 100" size="100">
            <Image catchesPointer="true" /><Button /><TapSoundButton />
          </Rect>
          <Rect anchor="0 0" position="300 100" size="100">
            <Image catchesPointer="true" /><Toggle isOn="true" /><SoundSettingsToggle />
          </Rect>
        </Rect>
        """;

    /// <summary>
    /// These points are the centres of the two controls in the layout above and have to move with
    /// them.
    /// </summary>
    private static readonly Vector2 OnButton = new(100, 100);
    private static readonly Vector2 OnToggle = new(300, 100);

    private readonly Vibrator vibrator = new();
    private readonly ModuleBench bench;
    private readonly ISounds sounds;

    public SoundTests()
    {
        var host = new TestHost().WithFile("Settings/SoundSettings.json", Settings).WithFile("Controls.xml", Controls);
        // The vibrator joins the services before the bench is built, so the module finds it from
        // the start.
        host.Services.Add(vibrator);
        bench = new ModuleBench(host, BuildType.Release, new SoundModule(), BindFacade);
        sounds = bench.Container.Resolve<ISounds>();
    }

    private SoundsView View => bench.Container.Resolve<SoundsView>();

    private (float Music, float Sound) Levels => (View.mixer.GetLevel("music"), View.mixer.GetLevel("sound"));

    private static (string Music, string Sound) Stored =>
        (Preferences.GetString("local:music"), Preferences.GetString("local:sound"));

    public void Dispose() => bench.Dispose();

    [Fact]
    public void The_mixer_follows_the_switches()
    {
        Assert.Equal((-80, -20), Levels);
        // Nothing has been switched yet, so these are the defaults from the settings, already
        // written to the preferences.
        Assert.Equal(("False", "True"), Stored);

        (sounds.MusicEnabled, sounds.SoundsEnabled) = (true, false);

        Assert.Equal((-40, -80), Levels);
        Assert.Equal(("True", "False"), Stored);
    }

    [Fact]
    public void Muting_silences_the_game_and_leaves_the_stored_switches_alone()
    {
        sounds.Mute();
        // Muting does not count its calls: after two of them, the single Unmute below restores the
        // sound.
        sounds.Mute();
        Assert.Equal(("False", "True"), Stored);

        // A switch set while muted is remembered but stays silent; its level of -40 shows only
        // after unmuting.
        sounds.MusicEnabled = true;
        Assert.Equal((-80, -80), Levels);

        sounds.Unmute();
        Assert.Equal((-40, -20), Levels);
    }

    [Fact]
    public void A_tapped_button_is_heard_at_the_mixers_level_and_felt()
    {
        const float PeakOfClip = 0.45f;
        ShowControls();

        bench.Click(OnButton);
        bench.StepSeconds(0.5f);

        // The sound level of -20 decibels is a factor of 10^(-20 / 20) = 0.1, so the peak of 0.45
        // comes out as 0.045.
        Assert.Equal(PeakOfClip / 10, bench.Host.Audio.Peak, 0.001);
        Assert.Equal(["SoftImpact"], vibrator.Felt);
        // Each playing sound is a child of the view, so an empty list means the finished one was
        // removed.
        Assert.Empty(View.SceneObject.Children);
    }

    [Fact]
    public void An_inverted_toggle_is_on_while_its_switch_is_off()
    {
        List<SettingsChanged> changes = [];
        // Subscribed before the controls appear, so a change raised while the toggle takes its
        // first state would be counted too.
        bench.Container.SignalBus.Subscribe<SettingsChanged>(changes.Add);
        var toggle = ShowControls().FindInChildren<Toggle>()!;
        Assert.False(toggle.IsOn);

        bench.Click(OnToggle);
        // With sound now off, tapping the button has to leave the output without a single sample.
        bench.Click(OnButton);

        Assert.False(sounds.SoundsEnabled);
        Assert.Equal([new SettingsChanged(SettingsType.Sound, false)], changes);
        Assert.Empty(bench.Host.Audio.Samples);
    }

    /// <summary>
    /// A negative duration stands for the clip's own length; 0.04 cuts it short.
    /// </summary>
    [Theory]
    [InlineData(-1, 6)]
    [InlineData(0.04f, 4)]
    public void A_sound_ends_with_its_clip_or_its_duration_when_nothing_can_be_heard(float duration, int frames)
    {
        // With the audio output gone, the end of a sound has to come from elapsed time.
        bench.Host.Services.Remove(bench.Host.Audio);
        sounds.PlaySound(Resources.Load<AudioClip>("Audio/Tap"), duration: duration);

        bench.StepFrames(frames - 1);
        Assert.Single(View.SceneObject.Children);

        // The check allows a frame either way: for 6 frames, the sound is there after 5 and gone
        // after 7.
        bench.StepFrames(2);
        Assert.Empty(View.SceneObject.Children);
    }

    /// <summary>
    /// One word for each call, in order. The last comes from the pattern, which the vibrator below
    /// records by its fallback preset.
    /// </summary>
    [Theory]
    [InlineData(true, "Warning knock hum LightImpact")]
    [InlineData(false, "")]
    public void Every_kind_of_haptic_obeys_the_switch(bool enabled, string expected)
    {
        var gameSounds = bench.Container.Resolve<GameSounds>();
        gameSounds.Vibrations.Enabled = enabled;

        gameSounds.Haptic(VibrationPreset.Warning);
        gameSounds.Haptic(new Vibration());
        gameSounds.Haptic(new ContinuousVibration());
        gameSounds.Haptic(new AdvancedVibration());

        Assert.Equal(expected, string.Join(' ', vibrator.Felt));
    }

    // The facade is the game's to bind, as a subclass of its own.
    private static void BindFacade(Container container)
    {
        // The check keeps a second binding off a container that has one already.
        if (!container.IsBound<GameSounds>())
        {
            container.Bind<GameSounds>().AsSelf().AsInterfaces();
        }
    }

    private SceneObject ShowControls()
    {
        var controls = bench.Container.Instantiate(Resources.Load<Template>("Controls"));
        // One frame lets the new controls settle before a test reads or clicks them.
        bench.Step();
        return controls;
    }

    private sealed class Vibrator : IVibrator
    {
        public List<string> Felt { get; } = [];

        public void PlayPreset(VibrationPreset preset) => Felt.Add($"{preset}");

        public void PlayTransient(float intensity, float sharpness) => Felt.Add("knock");

        public void PlayContinuous(float intensity, float sharpness, float seconds) => Felt.Add("hum");

        public void PlayPattern(
            string? iosPattern,
            AndroidVibrationPatternAsset? androidPattern,
            RumbleVibrationPatternAsset? rumblePattern,
            VibrationPreset fallback) => PlayPreset(fallback);
    }
}
