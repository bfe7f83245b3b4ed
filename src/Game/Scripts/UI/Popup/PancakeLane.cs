using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;
using PancakeStall.Engine.Tweening;

namespace PancakeStall.Game.UI.Popup;

/// <summary>
/// One side of the pancake race: its five stage pictures, its stack slots and the finished pancakes on them. Each
/// step moves the pancake on one stage; the step after the last stage puts a finished pancake on the next slot and
/// starts a new one. Once every slot has been used, the next finished pancake clears the stack first.
/// </summary>
public sealed class PancakeLane(List<GameObject> stages, List<GameObject> slots, float stackedScale)
{
    /// <summary>The stage of the pancake being made, 0 to 4.</summary>
    public int Stage { get; private set; }

    /// <summary>The finished pancakes on the stack now, in the order they were made.</summary>
    public List<GameObject> Stacked { get; } = [];

    /// <summary>Every slot has been used once; the next finished pancake clears the stack first.</summary>
    public bool PoolFull { get; private set; }

    /// <summary>The slot of the next finished pancake.</summary>
    public int PoolIndex { get; private set; }

    /// <summary>The last stage: the next step finishes the pancake.</summary>
    public int LastStage => stages.Count - 1;

    /// <summary>One step: the next stage, or a finished pancake from <paramref name="pancake"/> and a fresh start.</summary>
    public void Step(Template pancake, SceneWorld world)
    {
        if (Stage == LastStage)
        {
            StackFinished(pancake, world);
            Stage = 0;
        }
        else
        {
            Stage += 1;
        }

        ShowStage();
    }

    /// <summary>Shows only the picture of the current stage.</summary>
    public void ShowStage()
    {
        for (var i = 0; i < stages.Count; i++)
        {
            stages[i].SetActive(i == Stage);
        }
    }

    private void StackFinished(Template pancake, SceneWorld world)
    {
        if (PoolFull)
        {
            foreach (var old in Stacked)
            {
                world.Destroy(old);
            }

            Stacked.Clear();
            PoolFull = false;
        }

        var made = pancake.Instantiate(slots[PoolIndex]);
        made.Transform.Position = stages[^1].Transform.Position with { Z = made.Transform.Position.Z };
        made.Transform.LocalScale = new Vector3(stackedScale, stackedScale, 0f);
        made.Transform.TweenLocalPosition(Vector3.Zero, 0.1f);
        Stacked.Add(made);
        if (PoolIndex == slots.Count - 1)
        {
            PoolIndex = 0;
            PoolFull = true;
        }
        else
        {
            PoolIndex += 1;
        }
    }
}
