using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The idiom quiz: eight sayings to finish, three options each.</summary>
public sealed class MinigameIdiomUI : QuizUI
{
    /// <summary>The question texts.</summary>
    public List<string> questions = [.. Texts.IdiomQuestions];

    /// <summary>Per question, its option texts.</summary>
    public List<List<string>> answerOptions = [.. Texts.IdiomOptions.Select(o => new List<string>(o))];

    /// <summary>Per question, the index of the right option.</summary>
    public List<int> correctAnswers = [.. QuizAnswers.Idiom];

    /// <inheritdoc/>
    public override List<string> Questions => questions;

    /// <inheritdoc/>
    public override List<List<string>> Options => answerOptions;

    /// <inheritdoc/>
    public override IReadOnlyList<int> RightOptions => correctAnswers;
}
