namespace PancakeStall.Game.Model;

/// <summary>The saved sound settings.</summary>
public struct Setting
{
    public bool isMusicOn;
    public bool isAudioOn;

    public Setting(bool isMusicOn, bool isAudioOn)
    {
        this.isMusicOn = isMusicOn;
        this.isAudioOn = isAudioOn;
    }
}
