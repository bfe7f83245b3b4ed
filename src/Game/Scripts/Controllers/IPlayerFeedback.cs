namespace PancakeStall.Game.Controllers;

/// <summary>What the player's state asks the screens to show or play. The game controller implements it.</summary>
public interface IPlayerFeedback
{
    /// <summary>Floats an alert text over the screen.</summary>
    void Alert(string message);

    /// <summary>Plays the level-up effect group on the effect player.</summary>
    void PlayLevelUpEffect();
}

/// <summary>Feedback that shows and plays nothing; in use until the game controller installs its own.</summary>
public sealed class NoFeedback : IPlayerFeedback
{
    public static readonly NoFeedback Instance = new();

    private NoFeedback()
    {
    }

    public void Alert(string message)
    {
    }

    public void PlayLevelUpEffect()
    {
    }
}
