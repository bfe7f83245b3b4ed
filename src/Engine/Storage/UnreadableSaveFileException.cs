namespace PancakeStall.Engine.Storage;

/// <summary>Raised inside the store when an existing save file cannot be opened or read; the file gets moved aside.</summary>
internal sealed class UnreadableSaveFileException(string reason, Exception? innerException = null)
    : Exception(reason, innerException);
