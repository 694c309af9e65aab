/*
 * Builds the popup in which a tester changes the player's experience, coins and level. Each row
 * method makes its sliders and buttons without click actions, then hands them to a CustomCoinsXp
 * or CustomLevel component, which listens to them and does the work. Only the column of rows
 * depends on developer mode; the profile chip and the counters stand outside it.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.Developer.Cheats;

/// <summary>A tester's controls for the real player data. Outside developer mode they do not answer.</summary>
internal static class CheatsLayout
{
    public static Node Build()
    {
        var controls = Column(Space.M, Xp(), Coins(), Level()).Wide(860).Set(column => column.Interactable = App.Current.DevMode);
        return new Popup(
            "Coins and Levels", Column(Space.M, Row(Space.L, ProfileChipLayout.Build(null), CounterLayout.Both()), controls));
    }

    private static Node Xp()
    {
        // The arguments are minimum, maximum, starting value and width. Left untouched, the row
        // gives 250 times 1, so 250 experience.
        var (amount, factor) = (Slider(1, 1000, 250, 200), Slider(1, 100, 1, 140));
        var (amountText, factorText, get) = (Value(), Value(), Buttons.Go("Get XP", null).Compact());
        return Line("Experience", get, amount, amountText, factor, factorText)
            .With(new CustomCoinsXp(CustomCoinsXp.ValueType.Xp, amount, amountText, get) { Multiplier = (factor, factorText) });
    }

    private static Node Coins()
    {
        var (amount, text, get) = (Slider(0, 1_000_000, 5000, 420), Value(), Buttons.Go("Get Coins", null).Compact());
        return Line("Coins", get, amount, text).With(new CustomCoinsXp(CustomCoinsXp.ValueType.Coin, amount, text, get));
    }

    private static Node Level()
    {
        var (down, up) = (Buttons.Round("minus", null, size: 42), Buttons.Round("plus", null, size: 42));
        var (text, set) = (Value(), Buttons.Go("Set Level", null).Compact());
        return Line("Level", set, down, text, up).With(new CustomLevel(text, down, up, set));
    }

    /// <summary>
    /// The change callback is empty because the component on the row listens to the slider itself.
    /// </summary>
    private static SliderBar Slider(float min, float max, float value, float width) =>
        new SliderBar(min, max, value, _ => { }) { Step = 1 }.Wide(width);

    private static Label Value() => Texts.Strong().Tinted(Palette.GoldLight).Wide(76);

    /// <summary>
    /// The button is passed apart from the other controls so that it can go last, after the spacer,
    /// at the far end of the row.
    /// </summary>
    private static Node Line(string title, Node button, params IEnumerable<Node> controls) =>
        Row(Space.S, [Texts.Strong(title).AlignedLeft().Wide(130), .. controls, Spacer(), button.Wide(130)])
            .Sized(Length.Fill, 76).Padded(Space.L, 0).Backed(Surfaces.Tile);
}
