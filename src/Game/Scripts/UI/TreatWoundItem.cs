using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.UI;
using PancakeStall.Game.Data;
using PancakeStall.Game.UI.Popup;

namespace PancakeStall.Game.UI;

/// <summary>
/// One entry of the wound-care tool bar. The player drags its icon out of the bar; dropped on the tool's place during
/// the tool's own step it does the step and the entry leaves the bar. Anything else puts the icon back in the bar.
/// </summary>
public sealed class TreatWoundItem : DragItem
{
    /// <summary>Where the tool may be dropped: the entry's own places and the tool's target.</summary>
    public List<RectTransform> targets = [];

    /// <summary>The icon that is dragged.</summary>
    public Image icon = null!;

    /// <summary>The tool's label.</summary>
    public Text nameText = null!;

    /// <summary>The highlight shown while the icon is held.</summary>
    public GameObject selectImage = null!;

    /// <summary>The scene.</summary>
    public TreatWoundUI treatWoundUI = null!;

    private TreatWoundTool? tool;

    /// <summary>The entry's tool, once set up.</summary>
    public TreatWoundTool? Tool => tool;

    /// <inheritdoc/>
    protected override IReadOnlyList<RectTransform> Targets => targets;

    /// <inheritdoc/>
    protected override RectTransform MovedRect => icon.Transform;

    /// <inheritdoc/>
    protected override bool Accepts(RectTransform target) => true;

    /// <summary>Sets the entry up for a tool of the scene.</summary>
    public void Init(TreatWoundTool treatWoundTool, TreatWoundUI parent)
    {
        tool = treatWoundTool;
        treatWoundUI = parent;
        nameText.Content = treatWoundTool.name;
        targets.Add(treatWoundTool.target);
        icon.Sprite = World?.Service<ResourceLibrary>().LoadSprite(Paths.WoundToolIconPrefix + treatWoundTool.id);
        GameObject.Name = EntryName(treatWoundTool.id);
    }

    /// <summary>The name an entry takes for the tool of that id.</summary>
    public static string EntryName(string id) => "tool_" + id;

    /// <inheritdoc/>
    protected override void OnGrabbed()
    {
        // Out of the bar, so that the icon draws over the whole scene while it is dragged.
        icon.GameObject.SetParent(treatWoundUI.GameObject, keepWorldPosition: true);
        selectImage.SetActive(true);
    }

    /// <inheritdoc/>
    protected override void OnReleased(Vector2 screenPoint)
    {
        BackIntoEntry();
        if (tool is not null && treatWoundUI.current == tool.index && TargetAt(screenPoint) is not null)
        {
            treatWoundUI.CompleteCurrentStep();
            GameObject.SetActive(false);
            return;
        }

        ReturnHome();
    }

    /// <inheritdoc/>
    protected override void OnCancelled()
    {
        BackIntoEntry();
        ReturnHome();
    }

    private void BackIntoEntry()
    {
        selectImage.SetActive(false);
        icon.GameObject.SetParent(GameObject, keepWorldPosition: true);
    }
}
