/*
 * Fills an icon and a label from a reward. Create builds the row and passes its data to SetData,
 * which sets the text and then picks the icon through SetIconImage.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>Shows a reward's amount beside its currency's icon.</summary>
public sealed class ItemNameAndImageUpdater(Sprite iconImage, Label itemNameText) : Component
{
    /// <summary>An icon and a label in a row; place its node.</summary>
    public static ItemNameAndImageUpdater Create(TextStyle style, RewardData? data = null)
    {
        var (icon, text) = (Widgets.Picture(null, style.Size * 1.25f), new Label("", style));
        var view = Row(Space.XS, icon, text).Attach(new ItemNameAndImageUpdater(icon, text));
        view.SetData(data);
        return view;
    }

    public void SetData(RewardData? data)
    {
        // Null leaves the present text and icon as they are.
        if (data is null)
        {
            return;
        }
        SetText(NumberFormatter.Amount(data.amount));
        // The item's image only decides whether an icon appears; the picture is chosen for an
        // amount of 1, so it does not vary with the reward.
        SetIconImage(data.item is { image: not null } item
            ? Images.GetImage(CurrencyNames.GetCurrencyImageName(1, CurrencyNames.GetCurrencyType(item.identifier)))
            : null);
    }

    public void SetText(string message) => itemNameText.Text = message;

    public void SetIconImage(Art? sprite)
    {
        iconImage.Art = sprite;
        EnableIconImage(sprite is not null);
    }

    public void EnableIconImage(bool enable) => iconImage.Active = enable;
}
