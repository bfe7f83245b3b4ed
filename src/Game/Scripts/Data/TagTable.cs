namespace PancakeStall.Game.Data;

/// <summary>Tags of the four tap pictures the tap relay tells apart. Read through <see cref="Tags"/>.</summary>
public sealed class TagTable
{
    public string Exp = "";
    public string Money = "";
    public string Race = "";
    public string Printer = "";
}
