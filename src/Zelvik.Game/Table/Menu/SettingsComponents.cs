/*
 * Ties a slider to the stored game speed: a move only stores the speed, and enabling the component
 * reads it back into the slider and the clock.
 */
using System.Globalization;

namespace Zelvik.Game.Table.Menu;

/// <summary>The slider for the game's speed. The table takes the new speed up when the menu closes.</summary>
public sealed class SettingsComponents(Slider speedSlider) : Component
{
    private const float Slowest = 1;
    private const float Fastest = 3;
    private const float Step = 0.25f;

    public static Node Build()
    {
        var slider = new SliderBar(Slowest, Fastest, Slowest, SaveGameSpeed) { Step = Step }.Named("Speed").FillWidth();
        var value = Texts.Strong().Tinted(Palette.GoldLight);
        // The invariant culture keeps the decimal point, so 1.25 reads "1.25×" in every locale.
        slider.StateChanged.Subscribe(value, () => value.Text = string.Create(CultureInfo.InvariantCulture, $"{slider.Value}×"));
        var caption = Row(Space.M, Widgets.Icon("speed", 26).Tinted(Palette.Quiet), Texts.Strong("Game speed"), Spacer(), value);
        return Column(0, caption.FillWidth(), slider).FillWidth().With(new SettingsComponents(slider));
    }

    /// <summary>
    /// Both targets receive the stored speed itself, since a chained assignment does not read the
    /// slider back.
    /// </summary>
    public void UpdateSpeedSlider() => App.Time.Scale = speedSlider.Value = TolvaneConstants.GameSpeed;

    protected override void OnEnable() => UpdateSpeedSlider();

    private static void SaveGameSpeed(float speed) => TolvaneConstants.GameSpeed = speed;
}
