namespace PancakeStall.Engine.Storage;

/// <summary>
/// Names a record type in the save file. The name is ours and stays the same when the type is renamed or moved, so a
/// later version of the game still reads the records an earlier one wrote. Every record the store holds carries one.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class SavedRecordAttribute(string name) : Attribute
{
    /// <summary>The record's name in the save file.</summary>
    public string Name { get; } = name;
}
