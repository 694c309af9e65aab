using Zelvik.Engine.Scenes;
using Zelvik.Engine.Signals;

namespace Zelvik.Engine.Ui;

/// <summary>Anything that can be clicked. It has no look of its own.</summary>
public class Button : Control
{
    public Button(Action? onClick, params IEnumerable<Node> children) : base(children)
    {
        if (onClick is not null)
        {
            Clicked.Subscribe(this, onClick);
        }
    }

    public Signal Clicked { get; } = new();

    protected internal override void OnClick() => Clicked.Raise();
}
