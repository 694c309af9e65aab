/*
 * Shows a snapping list with buttons that add and remove coloured cards. Build makes the list and
 * one SnapListDemo around its helper, and attaches that object to the popup; OnStart then supplies
 * the first three cards. Each later change goes through the helper and is followed by a Reload
 * without smooth scrolling.
 */
using SkiaSharp;
using Zelvik.Game.Shell.Cities.Scrolling;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The snapping list with plain coloured cards that can be added and removed.</summary>
internal sealed class SnapListDemo(ScrollListHelper helper) : Component
{
    private static readonly SKColor[] ListColor =
    [
        SKColors.Cyan, SKColors.Black, SKColors.Blue, SKColors.Gray, SKColors.Gray,
        SKColors.Lime, SKColors.Magenta, SKColors.Red, SKColors.White, new(255, 235, 4),
    ];

    private int _index;

    public static Node Build()
    {
        var list = new ScrollSnapRect(Axis.Horizontal) { Divider = 2 }.Sized(900, 260).Backed(Surfaces.Well);
        var demo = new SnapListDemo(new(list));
        var buttons = Row(Space.M, Buttons.Plain("Remove", demo.RemoveItem), Buttons.Go("Add", demo.AddNewItem));
        return new Popup("Snapping List", Column(Space.L, list, buttons)).With(demo);
    }

    protected override void OnStart()
    {
        helper.AddNewItems([NewItem(), NewItem(), NewItem()], clearAll: false, 1, needSmoothScroll: false);
        Run(helper.List.RefreshSize);
    }

    /// <summary>
    /// The name is made before the increment in the tint, so both use the same number. The
    /// remainder wraps round the ten colours, so NewItem10 is cyan again, like NewItem0. Removing a
    /// card does not lower the counter.
    /// </summary>
    private Node NewItem() =>
        new Node($"NewItem{_index}").Sized(120, 170).Backed(Surfaces.Paper).Tinted(ListColor[_index++ % ListColor.Length]);

    private void AddNewItem()
    {
        helper.AddItemToScrollView(NewItem());
        helper.List.Reload(resize: false, -1, smoothScroll: false);
    }

    private void RemoveItem()
    {
        Helper.DestroyChildren(helper.GetContainer(), helper.List.Items.Count - 1);
        helper.List.Reload(resize: false, -1, smoothScroll: false);
    }
}
