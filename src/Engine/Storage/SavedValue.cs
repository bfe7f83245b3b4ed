namespace PancakeStall.Engine.Storage;

/// <summary>
/// A value as it lies in the save file: the tag of its type and its stored form
/// (an integer for bool, int and the bits of float and double; text for strings and record JSON).
/// </summary>
internal readonly record struct SavedValue(string TypeTag, object Data);
