namespace Zelvik.Game.Table.Pieces;

/// <summary>A row of a list: a name on the left and its value on the right.</summary>
public sealed class KeyValueComponent : Node
{
    public KeyValueComponent(string key, string value)
    {
        (KeyTxt, ValueTxt) = (Texts.Caption(key), Texts.Small(value));
        this.Holding(KeyTxt.At(Anchors.Left), ValueTxt.At(Anchors.Right)).FillWidth();
    }

    public Label KeyTxt { get; }

    public Label ValueTxt { get; }
}
