namespace Zelvik.Game.Shopping.Shelves;

/// <summary>A card with a title and a picture.</summary>
public abstract class ItemView(Label titleTxt, Sprite itemImage) : Component
{
    /// <summary>An empty title leaves the text as it was.</summary>
    public void SetTitle(string itemName)
    {
        if (itemName.Length > 0)
        {
            titleTxt.Text = Markup.Literal(itemName);
        }
    }

    public void SetImage(Art image) => itemImage.Art = image;
}
