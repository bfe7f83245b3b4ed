namespace PancakeStall.Engine.Storage;

/// <summary>
/// Thrown by <see cref="SaveStore.Open"/> when another running copy of the game already holds the data folder.
/// The message is one sentence naming the folder, fit to show the player as it stands.
/// </summary>
public sealed class DataFolderInUseException : Exception
{
    /// <summary>Creates the exception for <paramref name="dataFolder"/>.</summary>
    public DataFolderInUseException(string dataFolder, Exception? innerException = null)
        : base($"The data folder '{dataFolder}' is already in use by another running copy of Pancake Stall.", innerException)
    {
        DataFolder = dataFolder;
    }

    /// <summary>The full path of the folder that is in use.</summary>
    public string DataFolder { get; }
}
