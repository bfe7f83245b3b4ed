using PancakeStall.Engine.Storage;

namespace PancakeStall.Game.Model;

/// <summary>The printer's saved record; all zero by default, which makes the first printer current.</summary>
[SavedRecord("printer")]
public struct AIPrintInfo
{
    /// <summary>Seconds of automatic printing left.</summary>
    public float curAutoPrinterTime;

    /// <summary>Index of the current printer; -1 when every printer is finished and none is current.</summary>
    public int printerIndex;

    /// <summary>Accepted printer taps counted by the piggy bank.</summary>
    public int pigClick;
}
