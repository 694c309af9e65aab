using System.Numerics;
using Zelvik.Engine.Scenes;

namespace Zelvik.TestHost;

/// <summary>Places on the canvas for stray clicks and drags.</summary>
public static class RandomPoints
{
    public static Vector2 Anywhere(this Random random) => new(random.Next((int)Canvas.Width), random.Next((int)Canvas.Height));

    /// <summary>The middle of a visible node of this type, or anywhere when there is none.</summary>
    public static Vector2 OnAny<T>(this Random random, TestGame game) where T : Node =>
        game.Visible().OfType<T>().ToList() is [_, ..] nodes ? nodes[random.Next(nodes.Count)].CanvasPosition : random.Anywhere();
}
