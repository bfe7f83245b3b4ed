namespace PancakeStall.Game.Data;

/// <summary>The four parts of the girl's room. The member names are part of the room-choice save keys.</summary>
public enum SceneType
{
    Window = 0,
    Bed = 1,
    Cupboard = 2,
    Floor = 3,
}
