using PancakeStall.Engine.Audio;
using PancakeStall.Engine.Scene;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.Controllers;

/// <summary>Plays the game's music and sound effects by name through the scene's audio channels.</summary>
public sealed class AudioController : SceneSingleton<AudioController>
{
    private AudioSystem? Audio => World?.GetService<AudioSystem>();

    /// <summary>Plays the background music; nothing happens when it is already playing.</summary>
    public void PlayBgm() => Audio?.Music.Play(Names.BgmTrack);

    /// <summary>Stops the music.</summary>
    public void StopBgm() => Audio?.Music.Stop();

    /// <summary>Pauses the music.</summary>
    public void PauseBGM() => Audio?.Music.Pause();

    /// <summary>Whether the music channel is paused now.</summary>
    public bool IsMusicPaused() => Audio?.Music.IsPaused ?? false;

    /// <summary>With <paramref name="reset"/>, plays the stall music from its start; otherwise resumes paused music.</summary>
    public void PlayMoneyBGM(bool reset)
    {
        if (reset)
        {
            Audio?.Music.Restart(Names.StallTrack);
        }
        else
        {
            Audio?.Music.Resume();
        }
    }

    /// <summary>Plays the effect named after the <see cref="SfxType"/> member.</summary>
    public void PlaySFX(SfxType audioType) => Audio?.Effects.Play(audioType.ToString());

    /// <summary>Plays one clip of an effect group on the effect channel.</summary>
    public void PlayEffectGroup(string group) => Audio?.Effects.PlayGroup(group);

    /// <summary>Mutes or unmutes the music channel without touching what it plays.</summary>
    public void SetMusicMuted(bool muted)
    {
        if (Audio is { } audio)
        {
            audio.Music.Muted = muted;
        }
    }

    /// <summary>Mutes or unmutes the effect channel.</summary>
    public void SetEffectsMuted(bool muted)
    {
        if (Audio is { } audio)
        {
            audio.Effects.Muted = muted;
        }
    }
}
