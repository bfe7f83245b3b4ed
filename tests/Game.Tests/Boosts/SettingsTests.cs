/*
 * Drives the settings screen from the home screen's gear and checks that each switch keeps four
 * things in step: the setting, its saved record, the knob and the audio channels. Tests tap
 * through the game's driver, wait where a knob has to finish its slide, then compare the screen
 * with the stored data and the channel volumes. Two more tests cover the taps on the version label
 * that hide and show the log console, and the fade wiring of the tutorial template.
 */
using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Hosting;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;
using PancakeStall.Game.Model;
using PancakeStall.Game.Templates;
using PancakeStall.Game.Tests.Support;
using PancakeStall.Game.UI.Popup;
using static PancakeStall.Game.Tests.Boosts.BoostScreens;

namespace PancakeStall.Game.Tests.Boosts;

/// <summary>The settings, opened from the gear of the home screen: the two switches and the console's hidden control.</summary>
public sealed class SettingsTests
{
    private const string Gear = "btn_settings";

    /// <summary>
    /// Both settings start on, so each row turns one off and expects the other to stay on.
    /// </summary>
    [Theory]
    [InlineData(SettingTemplate.MusicSwitch, false, true)]
    [InlineData(SettingTemplate.SoundSwitch, true, false)]
    public void A_switch_toggles_its_setting_saves_it_slides_its_knob_and_sets_both_channels(string toggle, bool musicAfter, bool soundAfter)
    {
        using var game = Start();
        Open(game, Gear);
        var screen = Shown<SettingUI>(game)!;
        // Both knobs must begin on the on side, otherwise the positions after the tap would prove
        // no movement.
        Assert.Equal(SettingUI.KnobOnX, screen.musicButton.LocalPosition.X);
        Assert.Equal(SettingUI.KnobOnX, screen.AudioButton.LocalPosition.X);
        // A channel out of step with its setting is set again by either switch.
        AudioController.Instance.SetEffectsMuted(true);
        AudioController.Instance.SetMusicMuted(true);

        game.Driver.Tap(toggle);
        // Gives the knob time to finish its slide before its position is read.
        game.Driver.Seconds(0.3);

        // The whole record is compared, so a switch that also changed the other setting would fail
        // here.
        Assert.Equal(new Setting(musicAfter, soundAfter), game.Store.Load(Keys.Setting, default(Setting)));
        Assert.Equal(musicAfter ? 1f : 0f, game.Host.Audio.Volume(AudioChannelKind.Music));
        // In the music row the effects channel was muted by hand and must be back at 1, although
        // only the music switch was tapped.
        Assert.Equal(soundAfter ? 1f : 0f, game.Host.Audio.Volume(AudioChannelKind.Effects));
        Assert.Equal(musicAfter ? SettingUI.KnobOnX : SettingUI.KnobOffX, screen.musicButton.LocalPosition.X);
        Assert.Equal(soundAfter ? SettingUI.KnobOnX : SettingUI.KnobOffX, screen.AudioButton.LocalPosition.X);
        // On screen the knob of a switch that is on stands at its right, as players know switches.
        Assert.Equal(musicAfter, KnobOnScreenRight(screen.musicButton));
        Assert.Equal(soundAfter, KnobOnScreenRight(screen.AudioButton));
        Assert.Equal(musicAfter ? Texts.On : Texts.Off, game.Driver.TextOf(SettingTemplate.MusicState));
        Assert.Equal(soundAfter ? Texts.On : Texts.Off, game.Driver.TextOf(SettingTemplate.SoundState));
    }

    [Fact]
    public void With_music_off_and_sound_on_the_sound_switch_mutes_both()
    {
        using var game = Start(() => DataController.setting.isMusicOn = false);
        Open(game, Gear);
        game.Driver.Frames(2);
        Assert.Equal(SettingUI.KnobOffX, Shown<SettingUI>(game)!.musicButton.LocalPosition.X);

        game.Driver.Tap(SettingTemplate.SoundSwitch);

        // The tap turns the sound setting off; setting both channels again must not bring back the
        // music, whose own setting is off.
        Assert.Equal(0f, game.Host.Audio.Volume(AudioChannelKind.Music));
        Assert.Equal(0f, game.Host.Audio.Volume(AudioChannelKind.Effects));
    }

    [Fact]
    public void The_settings_survive_a_restart_and_the_music_starts_muted()
    {
        using var game = Start();
        Open(game, Gear);
        game.Driver.Tap(SettingTemplate.MusicSwitch);

        game.Restart();

        Assert.False(DataController.setting.isMusicOn);
        // Checked before the settings screen is opened, so the start of the game must have applied
        // the saved setting.
        Assert.Equal(0f, game.Host.Audio.Volume(AudioChannelKind.Music));
        Open(game, Gear);
        game.Driver.Frames(2);
        Assert.Equal(SettingUI.KnobOffX, Shown<SettingUI>(game)!.musicButton.LocalPosition.X);
        Assert.Equal(Texts.Off, game.Driver.TextOf(SettingTemplate.MusicState));
    }

    [Fact]
    public void A_second_tap_while_the_knob_slides_leaves_it_on_the_side_of_its_setting()
    {
        using var game = Start();
        Open(game, Gear);
        var screen = Shown<SettingUI>(game)!;

        game.Driver.Tap(SettingTemplate.MusicSwitch);
        // Tapped with no wait in between, so the second slide begins while the first is still
        // under way.
        game.Driver.Tap(SettingTemplate.MusicSwitch);
        game.Driver.Seconds(0.5);

        Assert.True(DataController.setting.isMusicOn);
        // If the first slide outlived the second, the knob would end on the off side while the
        // setting is on.
        Assert.Equal(SettingUI.KnobOnX, screen.musicButton.LocalPosition.X);
        Assert.Equal(1f, game.Host.Audio.Volume(AudioChannelKind.Music));
    }

    [Fact]
    public void The_version_line_hides_the_console_on_the_first_tap_and_shows_it_on_every_fourth()
    {
        using var game = Start();
        var console = game.Host.World.FindComponent<LogConsole>()!;
        // The console is shown first, so that the hidden state after the first tap is a real
        // change.
        GameController.Instance.ShowLog();
        Open(game, Gear);

        var seen = new List<bool>();
        // Eight taps make two rounds of four, which shows that the count starts over after the
        // fourth.
        for (var i = 0; i < 8; i++)
        {
            game.Driver.Tap(SettingTemplate.VersionLabel);
            seen.Add(console.IsShown);
        }

        // hide, -, -, show, hide, -, -, show
        Assert.Equal([false, false, false, true, false, false, false, true], seen);
    }

    [Fact]
    public void The_tutorial_shell_takes_its_fade_from_its_own_object()
    {
        using var game = Start();
        var template = game.Host.World.Service<PancakeStall.Engine.Resources.ResourceLibrary>().LoadTemplate(Paths.TutorialUI)!;
        // The template is instantiated directly under the popup root, without going through a
        // screen's opening.
        var shell = template.Instantiate<TutorialUI>(GameController.Instance.PopupRoot);
        Assert.Same(shell.GetComponent<TutorialFade>(), shell.fadeImage);
        // The shell is removed by hand and given one frame to go before the game is disposed.
        game.Host.World.Destroy(shell.GameObject);
        game.Driver.Frames(1);
    }

    /// <summary>
    /// Compares positions in the world and not the local X, which would not tell the side on screen
    /// if a parent were mirrored.
    /// </summary>
    private static bool KnobOnScreenRight(PancakeStall.Engine.Scene.RectTransform knob) =>
        knob.Position.X > knob.GameObject.Parent!.Transform.Position.X;
}
