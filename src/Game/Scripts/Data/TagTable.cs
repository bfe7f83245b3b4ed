namespace PancakeStall.Game.Data;

/// <summary>Tags of the four tap pictures the tap relay tells apart. Read through <see cref="Tags"/>.</summary>
public sealed class TagTable
{
    public string Exp = null!;
    public string Money = null!;
    public string Race = null!;
    public string Printer = null!;
}
