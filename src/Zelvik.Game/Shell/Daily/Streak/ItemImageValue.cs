namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>A reward's picture over its amount.</summary>
public sealed class ItemImageValue : Column
{
    private readonly Label _valueText;

    public ItemImageValue(Art? picture, long value)
        : base(-Space.XS)
    {
        Add(new Sprite(picture).High(42));
        _valueText = Add(new Label(TolvaneUtil.FormatNumberToMillion(value), TextStyles.Small with { Outline = Palette.Night }));
    }

    public void ShowValue(bool show) => _valueText.Active = show;

    public void Fade(float alpha, float seconds)
    {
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
