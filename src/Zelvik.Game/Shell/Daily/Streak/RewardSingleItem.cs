/*
 * Shows one reward as picture, amount and name, and replays an unfolding entrance whenever the
 * component is enabled. Create builds the node tree and attaches the component; SetData turns a
 * reward into display values and passes them through SetValues.
 */
using System.Globalization;
using SkiaSharp;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>One reward with its name, which unfolds when it is shown.</summary>
public sealed class RewardSingleItem : Component
{
    private readonly Sprite _image = Widgets.Picture(null, 80);
    private readonly Label _amount = Texts.Heading();
    private readonly Label _name = Texts.Caption();
    private readonly Particles _sparkles =
        new Particles(Pictures.Icon("sparkle")) { Speed = 160, Gravity = 80 }.Pinned(Anchors.Centre);

    public static RewardSingleItem Create()
    {
        var item = new RewardSingleItem();
        return Column(0, item._image, item._amount, item._name, item._sparkles).Attach(item);
    }

    public void SetData(RewardData reward)
    {
        // The item's own picture wins; the reward's kind supplies one when the item, its image or
        // the lookup gives null.
        var sprite = Images.GetImage(reward.item?.image?.identifier) ?? Images.GetImage(reward.Kind);
        SetValues(reward.item?.title ?? "", sprite, RewardLook.ColourOf(reward.Kind), reward.amount);
        // Must follow SetValues, which writes the full number, so that the short form is what
        // stays on the label.
        _amount.Text = TolvaneUtil.FormatNumberToMillion(reward.amount);
    }

    public void SetValues(string name, Art? sprite, SKColor colour, long amount)
    {
        (_name.Text, _image.Art) = (Markup.Literal(name), sprite);
        (_amount.Text, _amount.Color) = (amount.ToString(CultureInfo.InvariantCulture), colour);
    }

    public void Hide(float duration) => Node.FadeTo(0, duration);

    protected override void OnEnable()
    {
        // The scale starts at (1, 0), full width and no height, so growing to 1 unfolds the item
        // vertically.
        Node.Scale = Vector2.UnitX;
        Node.Faded(0).FadeTo(1, 0.5f);
        Node.ScaleTo(1, 0.2f);
        _sparkles.Burst(8);
    }
}
