/*
 * Ties a slider, its label and a button together so that a click adds the chosen amount to the
 * player's experience or coins. OnStart shows the starting values and subscribes; the click
 * handler reads the sliders again, so the labels are for display only.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.Developer.Cheats;

/// <summary>Gives a tester the experience or the coins set on a slider. The multiplier counts for experience only.</summary>
public sealed class CustomCoinsXp(CustomCoinsXp.ValueType type, Slider mySlider, Label txtValue, Button btnGet) : Component
{
    public enum ValueType
    {
        Xp,
        Coin,
    }

    public (Slider Slider, Label Text)? Multiplier { get; init; }

    protected override void OnStart()
    {
        Follow(mySlider, txtValue, "");
        if (Multiplier is var (slider, text))
        {
            Follow(slider, text, "*");
        }

        Listen(btnGet.Clicked, BtnGetClicked);
    }

    private void Follow(Slider slider, Label label, string prefix)
    {
        Listen(slider.Changed, Show);
        Show(slider.Value);

        // Casting to long drops a fraction just as the click handler does, so the label matches
        // what is given.
        void Show(float value) => label.Text = prefix + ((long)value).ToString(CultureInfo.InvariantCulture);
    }

    private void BtnGetClicked()
    {
        if (type == ValueType.Xp)
        {
            // An amount of 250 with a multiplier of 3 adds 750. Without a multiplier the factor is
            // 1.
            Profile.IncreasePlayerStats(EPlayerStats.xp, (long)mySlider.Value * (long)(Multiplier?.Slider.Value ?? 1));
        }
        else
        {
            Currency.IncreaseCurrency(ECurrency.coin, (long)mySlider.Value);
        }
    }
}
