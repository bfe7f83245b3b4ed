using PancakeStall.Engine.Rendering;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Controllers;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// The settings: a music switch and a sound switch that toggle and save the setting and mute or unmute their channel,
/// and a hidden control (the version line) whose fourth tap shows the log console.
/// </summary>
public sealed class SettingUI : Popup
{
    /// <summary>Knob x of a switch that is on.</summary>
    public const float KnobOnX = -50f;

    /// <summary>Knob x of a switch that is off.</summary>
    public const float KnobOffX = 50f;

    /// <summary>Seconds the knob takes to slide.</summary>
    public const float KnobSeconds = 0.2f;

    /// <summary>Taps of the hidden control that show the log console.</summary>
    public const int LogTaps = 4;

    /// <summary>The music switch's knob.</summary>
    public RectTransform musicButton = null!;

    /// <summary>The music switch's label.</summary>
    public Text musicText = null!;

    /// <summary>The sound switch's knob.</summary>
    public RectTransform AudioButton = null!;

    /// <summary>The sound switch's label.</summary>
    public Text audioText = null!;

    /// <summary>The music switch's track, coloured by its state.</summary>
    public Image musicTrack = null!;

    /// <summary>The sound switch's track, coloured by its state.</summary>
    public Image audioTrack = null!;

    /// <summary>The colour of a track that is on.</summary>
    public Color onColor = Color.White;

    /// <summary>The colour of a track that is off.</summary>
    public Color offColor = Color.White;

    /// <summary>Taps of the hidden control counted toward the log console.</summary>
    public int logTapCount;

    /// <summary>The music switch: toggles and saves the setting, then sets both channels.</summary>
    public void SetMusicOn()
    {
        DataController.SetMusicOn();
        ApplyToggles();
    }

    /// <summary>The sound switch: toggles and saves the setting, then sets both channels.</summary>
    public void SetAudioOn()
    {
        DataController.SetAudioOn();
        ApplyToggles();
    }

    /// <summary>The hidden control: the fourth tap shows the log console; a count of one hides it.</summary>
    public void ShowLog()
    {
        logTapCount += 1;
        if (logTapCount == LogTaps)
        {
            logTapCount = 0;
            GameController.Instance.ShowLog();
        }

        if (logTapCount == 1)
        {
            GameController.Instance.HideLog();
        }
    }

    /// <summary>Places the knobs and labels as the setting stands.</summary>
    public void Refresh()
    {
        logTapCount = 0;
        Place(musicButton, musicText, musicTrack, DataController.setting.isMusicOn);
        Place(AudioButton, audioText, audioTrack, DataController.setting.isAudioOn);
    }

    /// <summary>Slides each knob to its setting's side, writes the labels and sets both channels, music first.</summary>
    public void ApplyToggles()
    {
        var on = DataController.setting.isMusicOn;
        Slide(musicButton, musicText, musicTrack, on);
        AudioController.Instance.SetMusicMuted(!on);
        on = DataController.setting.isAudioOn;
        Slide(AudioButton, audioText, audioTrack, on);
        AudioController.Instance.SetEffectsMuted(!on);
    }

    /// <inheritdoc/>
    protected override void OnStart() => Refresh();

    private void Place(RectTransform knob, Text label, Image track, bool on)
    {
        knob.LocalPosition = knob.LocalPosition with { X = on ? KnobOnX : KnobOffX };
        label.Content = on ? Texts.On : Texts.Off;
        track.Color = on ? onColor : offColor;
    }

    // A knob still sliding from an earlier tap is stopped first, so that it always ends on its setting's side.
    private void Slide(RectTransform knob, Text label, Image track, bool on)
    {
        knob.GameObject.KillTweens();
        var target = on ? KnobOnX : KnobOffX;
        if (knob.LocalPosition.X != target)
        {
            knob.TweenLocalX(target, KnobSeconds).SetEase(Ease.Linear);
        }

        label.Content = on ? Texts.On : Texts.Off;
        track.Color = on ? onColor : offColor;
    }
}
