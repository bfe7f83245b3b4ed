namespace PancakeStall.Game.Data;

/// <summary>Tags of the four tap pictures the tap relay tells apart. Read as <c>Tags.X</c> through <see cref="Authored"/>.</summary>
public sealed class TagTable
{
    public string Exp = null!;
    public string Money = null!;
    public string Race = null!;
    public string Printer = null!;
}
