namespace PancakeStall.Game.Data;

/// <summary>The right option of each quiz question. The authored options are written so the right one sits at these places.</summary>
public static class QuizAnswers
{
    public static readonly IReadOnlyList<int> Idiom = [1, 2, 0, 1, 2, 0, 1, 2];
    public static readonly IReadOnlyList<int> Verse = [1, 2, 1, 0, 0, 1, 2, 2];
}
