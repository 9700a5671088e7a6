/*
 * Checks how the camera's zoom, the mute flags and ambience mode set the decibels and pitch of the
 * mixer's groups. AudioController works on static groups and flags, so the constructor resets them
 * before each test. Changes reach the mixer when SetZoom is called, which is why the tests call it
 * even where the zoom itself does not matter.
 */
namespace Sondral.Client.Tests;

public sealed class AudioMixTests : ClientTest
{
    private static readonly AudioGroup[] EffectGroups =
    [
        AudioGroups.Interface,
        AudioGroups.Ambience,
        AudioGroups.Buildings,
        AudioGroups.Water,
        AudioGroups.Wind,
        AudioGroups.BuildingLoops,
        AudioGroups.Combat,
    ];

    private readonly AudioController audio;
    private readonly float musicLevel;

    /// <summary>The mixer and the flags outlive a test, so it starts from the authored levels and no mute.</summary>
    public AudioMixTests()
    {
        AudioController.MuteSFX = AudioController.MuteMusic = false;
        Array.ForEach(EffectGroups, static group => group.Decibels = 0);
        AudioGroups.Water.Pitch = 1;
        audio = Assets.Create<AudioController>("Audio/AudioController");
        Step();
        // Read only after the step, so expected values count from the level that the controller
        // starts with.
        musicLevel = AudioGroups.Music.Decibels;
    }

    /// <summary>
    /// The change begins at 0.45. A zoom of 0.725 is halfway from there to 1, so the water has half
    /// of its -13 and the music has regained 8 of its 16 decibels.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -16)]
    [InlineData(0.45, 0, -16)]
    [InlineData(0.725, -6.5, -8)]
    [InlineData(1, -13, 0)]
    public void Zooming_out_lowers_the_water_and_raises_the_music_from_the_threshold_on(
        float zoom,
        float water,
        float musicBelowItsLevel
    )
    {
        // An interpolation this fast lets a single SetZoom reach its goal.
        audio.interpTime = float.MaxValue;
        audio.SetZoom(zoom);
        Assert.Equal(water, AudioGroups.Water.Decibels, 3);
        // The pitch follows the decibels: at -13 it is 1 - 13 / 26 = 0.5.
        Assert.Equal(1 + water / 26, AudioGroups.Water.Pitch, 3);
        Assert.Equal(musicLevel + musicBelowItsLevel, AudioGroups.Music.Decibels, 3);
    }

    [Fact]
    public void A_sudden_zoom_reaches_the_mix_gradually_and_not_at_all_while_time_stands_still()
    {
        audio.SetZoom(1);
        Assert.Equal(0, AudioGroups.Water.Decibels);
        Clock.Scale = 0;
        // The new scale needs a step to take effect, since ZoomFor repeats SetZoom without
        // advancing the clock.
        Step();
        ZoomFor(300);
        Assert.Equal(0, AudioGroups.Water.Decibels);

        Clock.Scale = 1;
        Step();
        ZoomFor(30);
        Assert.InRange(AudioGroups.Water.Decibels, -12.9f, -0.1f);
        ZoomFor(300);
        Assert.Equal(-13, AudioGroups.Water.Decibels, 1);
    }

    [Fact]
    public void Muting_reaches_the_mixer_at_its_next_world_update_and_waits_behind_a_full_screen_window()
    {
        audio.interpTime = float.MaxValue;
        AudioController.MuteSFX = true;
        Assert.Equal(0, AudioGroups.Water.Decibels);
        audio.SetZoom(0);
        Assert.All(EffectGroups, group => Assert.Equal(AudioGroup.Silent, group.Decibels));
        Assert.Equal(musicLevel - 16, AudioGroups.Music.Decibels);

        AudioController.MuteSFX = false;
        audio.AmbienceMode();
        Assert.Equal((-13, 0.5f), (AudioGroups.Water.Decibels, AudioGroups.Water.Pitch));
        AudioController.MuteSFX = AudioController.MuteMusic = true;
        // Ambience holds the mix as it is, so both mutes have to wait until StopAmbience applies
        // them.
        audio.SetZoom(0);
        Assert.Equal((-13, musicLevel - 16), (AudioGroups.Water.Decibels, AudioGroups.Music.Decibels));

        audio.StopAmbience();
        Assert.All([.. EffectGroups, AudioGroups.Music], group => Assert.Equal(AudioGroup.Silent, group.Decibels));
    }

    private void ZoomFor(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            audio.SetZoom(1);
    }
}
