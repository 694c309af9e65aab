/*
 * Fills one picker cell from an emoji's data and passes clicks on to the list. OnWake listens to
 * the button, and SetData decides what that click means, so a cell can be filled again for another
 * emoji.
 */
using System.Globalization;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Table.Emojis.Picker;

/// <summary>One cell of the picker: an emoji and its price.</summary>
public sealed class EmojiItemView(Button button, Sprite emojiImage) : Component
{
    private Action? _onClicked;

    public required Label PriceText { get; init; }

    public required Sprite CurrencyIconImage { get; init; }

    public required Node PriceContainer { get; init; }

    public required Node FreeMark { get; init; }

    public void SetData(EmojiDataGameObject entry, Action<EmojiDataGameObject> onClicked)
    {
        // Replaced rather than added to, so a reused cell reports its present emoji alone. Before
        // the first call a click does nothing.
        _onClicked = () => onClicked(entry);
        (button.Name, emojiImage.Art) = (entry.emojiName, entry.emojiPreviewImage);
        PriceText.Text = entry.Price.ToString(CultureInfo.InvariantCulture);
        CurrencyIconImage.Art = Images.GetImage(entry.PriceCurrency.ToString());
        (PriceContainer.Active, FreeMark.Active) = (entry.Price > 0, entry.Price <= 0);
    }

    protected override void OnWake() => Listen(button.Clicked, () => _onClicked?.Invoke());
}
