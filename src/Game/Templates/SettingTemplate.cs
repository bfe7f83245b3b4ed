using System.Numerics;
using PancakeStall.Engine.Effects;
using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.Templates;

/// <summary>
/// The settings card (a row each for music and sound, with its icon, name, state label and sliding switch, and the
/// version line at the foot, which is the console's hidden control) and the tutorial shell.
/// </summary>
public static class SettingTemplate
{
    /// <summary>Object names of the two switches and the hidden control.</summary>
    public const string MusicSwitch = "btn_music";

    public const string SoundSwitch = "btn_sound";

    public const string VersionLabel = "btn_version";

    /// <summary>Object names of the switches' state labels.</summary>
    public const string MusicState = "MusicState";

    public const string SoundState = "SoundState";

    private const string Track = "Sprites/UI/SwitchTrack";
    private const string Knob = "Sprites/UI/SwitchKnob";
    private const string IconMusic = "Sprites/UI/IconMusic";
    private const string IconSound = "Sprites/UI/IconSound";

    /// <summary>Registers the settings and the tutorial shell under their authored paths.</summary>
    public static void Register(ResourceLibrary resources, PathTable paths, Ui ui)
    {
        resources.RegisterTemplate(paths.SettingUI, () => Build(ui));
        resources.RegisterTemplate(paths.TutorialUI, () => BuildTutorial(ui));
    }

    private static GameObject Build(Ui ui)
    {
        var root = ui.Screen("SettingUI");
        var screen = new SettingUI { onColor = Style.Green, offColor = Style.Grey };
        var panel = ui.TitledPanel(root, "Panel", Texts.SettingsTitle, new Vector2(860f, 680f), new Vector2(0f, 40f), screen.Close);
        (screen.musicButton, screen.musicText, screen.musicTrack) = SwitchRow(ui, panel, new Vector2(0f, 115f), IconMusic, Texts.SettingsMusic, MusicSwitch, MusicState, screen.SetMusicOn);
        (screen.AudioButton, screen.audioText, screen.audioTrack) = SwitchRow(ui, panel, new Vector2(0f, -80f), IconSound, Texts.SettingsSound, SoundSwitch, SoundState, screen.SetAudioOn);

        var version = ui.Node(panel, VersionLabel, new Vector2(600f, 80f), new Vector2(0f, -255f));
        var face = ui.Rect(version, "Face", new Vector2(600f, 80f), Vector2.Zero, Color.Clear, 0f, takesTaps: true);
        ui.Text(version, "Label", Texts.SettingsVersion, new Vector2(580f, 50f), Vector2.Zero, Style.Caption.Regular);
        var hidden = version.AddComponent<Button>();
        hidden.TargetGraphic = face;
        hidden.OnClick.AddTemplateAction(screen.ShowLog);

        PopupChrome.Attach(root, screen);
        return root;
    }

    private static (RectTransform Knob, Text State, Image Track) SwitchRow(Ui ui, GameObject panel, Vector2 position, string icon, string name, string switchName, string stateName, Action onToggle)
    {
        var row = ui.Node(panel, name + "Row", new Vector2(780f, 170f), position);
        ui.Rect(row, "Face", new Vector2(780f, 170f), Vector2.Zero, Style.Cream, 32f);
        ui.Rect(row, "IconTile", new Vector2(120f, 120f), new Vector2(-305f, 0f), Style.Peach, 32f);
        ui.Image(row, "Icon", icon, new Vector2(90f, 90f), new Vector2(-305f, 0f));
        ui.Text(row, "Name", name, new Vector2(260f, 64f), new Vector2(-95f, 0f), Style.Name.Sized(48f).Left);
        var state = ui.Text(row, stateName, Texts.On, new Vector2(120f, 56f), new Vector2(95f, 0f), Style.Caption.Sized(40f));

        var toggle = ui.Node(row, switchName, new Vector2(200f, 96f), new Vector2(260f, 0f));
        // The screen keeps the knob of a switch that is on at the left of its own space; mirrored, the switch reads as
        // players know it: the knob on the right when the switch is on and green.
        toggle.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
        var track = ui.Image(toggle, "Track", Track, new Vector2(200f, 96f), Vector2.Zero, Style.Green, takesTaps: true);
        track.PreserveAspect = false;
        var knob = ui.Image(toggle, "Knob", Knob, new Vector2(84f, 84f), new Vector2(SettingUI.KnobOnX, 0f));
        var button = toggle.AddComponent<Button>();
        button.TargetGraphic = track;
        button.OnClick.AddTemplateAction(onToggle);
        return (knob.Transform, state, track);
    }

    private static GameObject BuildTutorial(Ui ui)
    {
        var root = ui.Screen("TutorialUI");
        root.AddComponent<TutorialFade>();
        var finger = ui.Image(root, "TutorialFinger", Chrome.Finger, new Vector2(145f, 160f));
        PopupChrome.Attach(root, new TutorialUI { tutorialFinger = finger.Transform });
        return root;
    }
}
