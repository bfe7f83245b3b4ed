/*
 * Holds two independent switches, stored as the constructor receives them; a default value has
 * both false.
 */
using PancakeStall.Engine.Storage;

namespace PancakeStall.Game.Model;

/// <summary>The saved sound settings.</summary>
[SavedRecord("setting")]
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
