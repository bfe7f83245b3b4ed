/*
 * Plain record for one challengeData entry; a key left out keeps the empty text or zero set here.
 */
namespace PancakeStall.Game.Data;

/// <summary>One pancake-race opponent.</summary>
public sealed class ChallengeData
{
    public string id = "";
    public int index;
    public string name = "";
    public double capacity;
    public float clickDelay;
    public double endTarget;
    public double reward;
}
