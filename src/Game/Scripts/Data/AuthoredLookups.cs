namespace PancakeStall.Game.Data;

public static partial class Ids
{
    /// <summary>The furnishing the home screen shows for a room part with nothing chosen.</summary>
    public static string DefaultRoomOf(SceneType type) => DefaultRoom[(int)type];
}

public static partial class Names
{
    /// <summary>The object name of the room-upgrade arrow of a room part.</summary>
    public static string ArrowOf(SceneType type) => Arrow[(int)type];
}

public static partial class Keys
{
    /// <summary>The save key of the furnishing chosen for a room part: the room prefix and the part's member name.</summary>
    public static string RoomChoice(SceneType type) => RoomPrefix + type.ToString();
}
