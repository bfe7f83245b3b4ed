using System.Numerics;
using PancakeStall.Engine.Resources;
using PancakeStall.Engine.Scene;

namespace PancakeStall.Engine.Effects;

/// <summary>
/// Floating numbers from one template under one parent that are shown again once they have finished, instead of
/// being built anew: a tap then makes no objects. A resting number is hidden and stays under the parent, so it goes
/// when the parent goes.
/// </summary>
/// <param name="template">What a number is built from.</param>
/// <param name="parent">Where the numbers rise.</param>
public sealed class FloatingNumberPool(Template template, GameObject parent)
{
    private readonly Stack<FloatingNumber> resting = new();

    /// <summary>
    /// Shows a number with its pivot at <paramref name="worldPosition"/> (canvas units, y up), above the others,
    /// showing <paramref name="text"/> (or the template's text); a resting one when there is one.
    /// </summary>
    public FloatingNumber Spawn(Vector2 worldPosition, string? text = null)
    {
        while (resting.TryPop(out var number))
        {
            if (!number.GameObject.IsDestroyed && !number.GameObject.IsDestroying && number.GameObject.Parent == parent)
            {
                number.Restart(this, worldPosition, text);
                return number;
            }
        }

        var fresh = FloatingNumber.Spawn(template, parent, worldPosition, text);
        fresh.JoinPool(this);
        return fresh;
    }

    internal void Return(FloatingNumber number) => resting.Push(number);
}
