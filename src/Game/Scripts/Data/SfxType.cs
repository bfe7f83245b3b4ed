namespace PancakeStall.Game.Data;

/// <summary>The sound effects. Each member's name is also the effect's name in the audio library.</summary>
public enum SfxType
{
    click = 0,
    reward = 1,
    cloth = 2,
    message = 3,
    exp = 4,
    close = 5,
    challenge = 6,
    clean = 7,
    upgrade = 8,
    pot = 9,
    challengeResult = 10,
    printer = 11,
}
