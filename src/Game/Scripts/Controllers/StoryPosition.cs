namespace PancakeStall.Game.Controllers;

/// <summary>
/// A place in the story: a chapter (an index into the chapter list) and a step inside it. Positions order by chapter,
/// then step, so (2, 5) comes before (3, 0).
/// </summary>
public readonly record struct StoryPosition(int Chapter, int Step) : IComparable<StoryPosition>
{
    /// <inheritdoc/>
    public int CompareTo(StoryPosition other) =>
        Chapter != other.Chapter ? Chapter.CompareTo(other.Chapter) : Step.CompareTo(other.Step);

    /// <summary>Whether <paramref name="left"/> comes before <paramref name="right"/>.</summary>
    public static bool operator <(StoryPosition left, StoryPosition right) => left.CompareTo(right) < 0;

    /// <summary>Whether <paramref name="left"/> comes after <paramref name="right"/>.</summary>
    public static bool operator >(StoryPosition left, StoryPosition right) => left.CompareTo(right) > 0;

    /// <summary>Whether <paramref name="left"/> comes before <paramref name="right"/> or is the same place.</summary>
    public static bool operator <=(StoryPosition left, StoryPosition right) => left.CompareTo(right) <= 0;

    /// <summary>Whether <paramref name="left"/> comes after <paramref name="right"/> or is the same place.</summary>
    public static bool operator >=(StoryPosition left, StoryPosition right) => left.CompareTo(right) >= 0;

    /// <summary>A position written as a pair, as the story tables do: <c>(2, 5)</c>.</summary>
    public static implicit operator StoryPosition((int Chapter, int Step) position) =>
        new(position.Chapter, position.Step);

    /// <inheritdoc/>
    public override string ToString() => $"({Chapter}, {Step})";
}
