namespace PancakeStall.Engine.Storage;

/// <summary>
/// Thrown by a save when the save file could not be written (a full disk, a disk error, a file made read-only while
/// the game ran); nothing of that save was stored. The message names the file and the cause in the player's words.
/// </summary>
public sealed class SaveFailedException(string message, Exception? innerException = null)
    : Exception(message, innerException);
