/*
 * Stacks a reward's picture over its amount, and lets the owning view refill the pair, hide the
 * amount or change the opacity without building it again.
 */
using System.Globalization;

namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>A reward's picture over its amount.</summary>
public sealed class ItemImageValue : Column
{
    private readonly Sprite _image = new Sprite().High(42);
    private readonly Label _valueText = new("", TextStyles.Small with { Outline = Palette.Night });

    public ItemImageValue() : base(-Space.XS) => this.Holding(_image, _valueText);

    public void SetData(Art? sprite, long value, bool showValueInShortFormat)
    {
        _image.Art = sprite;
        _valueText.Text =
            showValueInShortFormat ? TolvaneUtil.FormatNumberToMillion(value) : value.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowValue(bool show) => _valueText.Active = show;

    public void Fade(float alpha, float seconds)
    {
        // A fade still running would go on changing Alpha after the direct assignment below, so it
        // is stopped first.
        this.StopTweens();
        if (seconds > 0)
        {
            this.FadeTo(alpha, seconds);
        }
        else
        {
            Alpha = alpha;
        }
    }
}
