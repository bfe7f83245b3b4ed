namespace PancakeStall.Engine.Storage;

/// <summary>
/// Thrown by <see cref="SaveStore.Open"/> when the save folder or file cannot be used as it is (read-only, a disk
/// error, a full disk). Nothing was moved or changed. The message is one sentence naming the file or folder, fit to
/// show the player as it stands.
/// </summary>
public sealed class SaveStoreUnavailableException(string message, Exception? innerException = null)
    : Exception(message, innerException);
