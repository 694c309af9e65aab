using Zelvik.Game.Foundation.Carousel;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>A carousel view that shows a number.</summary>
public sealed class ViewTestItem(Label testText) : ViewItem
{
    public Label TestText => testText;

    public void SetData(int number) => testText.Text = $"{number}";

    public override void OutOfFocus()
    {
    }
}
