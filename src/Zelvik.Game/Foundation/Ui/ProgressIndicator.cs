using static System.Globalization.CultureInfo;

namespace Zelvik.Game.Foundation.Ui;

/// <summary>Shows progress on whichever of its views it was given: a fill, a slider, a percentage, values and labels.</summary>
public sealed class ProgressIndicator : Component
{
    private const float LargestInFull = 99_999;

    private (float Total, float Current) _given;

    public Sprite? ProgressIndicatorImage { get; init; }

    /// <summary>Its range must start at 0.</summary>
    public Slider? ProgressSlider { get; init; }

    public Label? ProgressInPercentText { get; init; }

    public Label? TotalValueText { get; init; }

    public Label? CurrentValueText { get; init; }

    public Label? TotalValueLabelText { get; init; }

    public Label? CurrentValueLabelText { get; init; }

    public Label? ProgressTitleText { get; init; }

    /// <summary>A total below the current value is raised to it.</summary>
    public void SetProgressValues(
        float total,
        float current,
        string labelForTotalValue = "Total",
        string labelForCurrentValue = "Current",
        string title = "")
    {
        _given = (total, current);
        total = Math.Max(total, current);
        var fraction = total <= 0 ? 0 : current / total;
        SetPercentageValue(fraction);
        SetProgressFillImageValue(fraction);
        SetTotalValue(total);
        SetCurrentValue(current);
        ProgressSlider?.Max = Math.Max(0, total);
        ProgressSlider?.Value = current;
        TotalValueLabelText?.Text = labelForTotalValue;
        CurrentValueLabelText?.Text = labelForCurrentValue;
        ProgressTitleText?.Text = title;
    }

    public void RefreshProgressValue() => SetProgressValues(_given.Total, _given.Current);

    // The format writes nothing at all for a share that rounds to zero.
    public void SetPercentageValue(float fraction) =>
        ProgressInPercentText?.Text = (Math.Max(0, fraction) * 100).ToString("##.#", InvariantCulture).PadLeft(1, '0') + "%";

    public void SetProgressFillImageValue(float fraction) => ProgressIndicatorImage?.FillAmount = fraction;

    public void SetTotalValue(float value) => TotalValueText?.Text = Format(value);

    public void SetCurrentValue(float value) => CurrentValueText?.Text = Format(value);

    private static string Format(float value) =>
        value > LargestInFull ? NumberFormatter.FormatNumberToMillion((long)value) : value.ToString(InvariantCulture);
}
