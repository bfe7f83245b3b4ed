using System.Globalization;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;

namespace PancakeStall.Game.UI.Popup;

/// <summary>The verse quiz: eight pancake couplets whose last word is the rhyme, with the question's number shown.</summary>
public sealed class MinigamePoetryUI : QuizUI
{
    /// <summary>Which question of how many.</summary>
    public Text countText = null!;

    /// <summary>The question texts.</summary>
    public List<string> questions = [.. Texts.VerseQuestions];

    /// <summary>Per question, its option texts.</summary>
    public List<List<string>> answerOptions = [.. Texts.VerseOptions.Select(o => new List<string>(o))];

    /// <summary>Per question, the index of the right option.</summary>
    public List<int> correctAnswers = [.. QuizAnswers.Verse];

    /// <inheritdoc/>
    public override List<string> Questions => questions;

    /// <inheritdoc/>
    public override List<List<string>> Options => answerOptions;

    /// <inheritdoc/>
    public override IReadOnlyList<int> RightOptions => correctAnswers;

    /// <inheritdoc/>
    protected override void OnQuestionCleared() =>
        countText.Content = string.Format(CultureInfo.InvariantCulture, Texts.VerseCounterFormat, current + 1, answerOptions.Count);
}
