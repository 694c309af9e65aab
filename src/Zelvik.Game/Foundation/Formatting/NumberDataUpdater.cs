/*
 * Animates a label from the number it last reached to a new one. SetValue stops the running count
 * and starts CountTo, which moves _currentValue towards the target and redraws after each step.
 * Because _currentValue outlives a stopped count, the next one carries on from there.
 */
using System.Globalization;

namespace Zelvik.Game.Foundation.Formatting;

/// <summary>A number that counts to each new value, one digit's worth a frame, largest digit first.</summary>
public class NumberDataUpdater(Label valueText, Label? labelText = null) : Component
{
    private const float SecondsPerStep = 0.001f;
    private const long LargestInFull = 9999;

    private Lifetime? _count;
    private long _currentValue;

    public Label ValueText => valueText;

    public bool ShowValueInShortFormat { get; set; }

    public void SetValue(long numberValue)
    {
        _count?.Stop();
        _count = OwnerTiming.Run(this, () => CountTo(numberValue));
    }

    /// <summary>Shows the value at once, without counting.</summary>
    public void JumpTo(long numberValue) => SetValue(_currentValue = numberValue);

    public void SetLabel(string labelName) => labelText?.Text = labelName;

    /// <summary>
    /// Zero and below show as "0". In short format 9999 gives "9,999" and 12345 gives "12.34K".
    /// </summary>
    public void UpdateDisplayValue(long value) => valueText.Text = value switch
    {
        <= 0 => "0",
        _ when !ShowValueInShortFormat => value.ToString(CultureInfo.InvariantCulture),
        > LargestInFull => NumberFormatter.FormatNumberToMillion(value),
        _ => NumberFormatter.AddComma(value),
    };

    /// <summary>
    /// The largest power of ten not above the distance. From 0 to 345 the steps are three of 100,
    /// four of 10 and five of 1, so the count never overshoots.
    /// </summary>
    private static long GetAppendingCount(long distance) => distance < 10 ? 1 : 10 * GetAppendingCount(distance / 10);

    private async Task CountTo(long target)
    {
        while (_currentValue != target)
        {
            await Wait.Seconds(SecondsPerStep);
            var distance = target - _currentValue;
            _currentValue += Math.Sign(distance) * GetAppendingCount(Math.Abs(distance));
            UpdateDisplayValue(_currentValue);
        }

        // Needed when the loop did not run, as the label may still show something else.
        UpdateDisplayValue(target);
    }
}
