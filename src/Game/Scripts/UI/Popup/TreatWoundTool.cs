using PancakeStall.Engine.Scene;

namespace PancakeStall.Game.UI.Popup;

/// <summary>One tool of the wound-care bar: the step it is for, its icon's id, its label and where it must be dropped.</summary>
public sealed record TreatWoundTool(int index, string id, string name, RectTransform target);
