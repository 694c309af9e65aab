/*
 * Builds the options popup as a grid of tiles above a row of actions, all bound to one
 * NumberOfPlayersZelvik. Presses go to that object, which keeps the choices and raises Changed,
 * and the widgets then read their values back through the delegates they were given. A new choice
 * therefore needs a way to read it, a way to write it, and a Changed signal when it is altered
 * from elsewhere.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Options;

/// <summary>The panel on which the user sets up a new game.</summary>
public static class OptionsLayout
{
    /// <summary>
    /// All tiles share this size so that the grid lines up. The fixed widths inside them, 66 and
    /// 284 for a switch and 262 for a stepper's text, have to fit within it.
    /// </summary>
    private const float TileWidth = 410;
    private const float TileHeight = 122;

    public static Popup Build(NumberOfPlayersZelvik options, Action showModeHint)
    {
        var choices = Grid(2, 12,
            Players(options),
            Option("Alter", "If the maal is a red 7, the other red 7 scores too.", Card("7h"),
                () => options.Alter, on => options.Alter = on),
            Mode(options).Holding(Buttons.Round("help", showModeHint, size: 40).Named("Mode hint")
                .Pinned(Anchors.TopRight, 8, -8)),
            Option("Jokers", "Three star jokers join the deck. They are wild, and score.", Card("*"),
                () => options.Joker, on => options.Joker = on),
            Stake(options),
            Option("Remember", "Start the next game at this table without asking.",
                Widgets.Icon("refresh", 44).Tinted(Palette.Quiet),
                () => options.RememberChoices, on => options.RememberChoices = on));
        // Attaching the options to the popup itself is what lets them open, close and block it as
        // their own node.
        return new Popup(new Frame("New Game", Column(Space.L, choices, Actions(options)))).DimmedAtOnce()
            .Named("Options").With(options);

        Node Option(string name, string hint, Node picture, Func<bool> read, Action<bool> write)
        {
            var toggle = new Switch(name, false, write).Named(name).FillWidth();
            // The switch is built as off and takes its real state from here, because the stored
            // choices are loaded only when Begin runs.
            options.Changed.Subscribe(toggle, () => toggle.IsOn = read());
            var note = Texts.Caption(hint).Wrapped().AlignedLeft();
            return Tile(Row(Space.M, Stack(picture).Wide(66), Column(0, toggle, note).Wide(284)));
        }
    }

    /// <summary>
    /// The limits match the clamp in the options, so the minus button is off at 2 players and the
    /// plus button at 5. The hint mentions dublees from 4 players on.
    /// </summary>
    private static Node Players(NumberOfPlayersZelvik options) => Stepper(
        options,
        ("minus", "Fewer players", options.DecreasePlayer, () => options.Players > NumberOfPlayersZelvik.FewestPlayers),
        ("plus", "More players", options.IncreasePlayer, () => options.Players < NumberOfPlayersZelvik.MostPlayers),
        () => $"{options.Players} Players",
        () => options.Players > 3 ? "Win with sequences or dublees" : "Win with sequences");

    /// <summary>
    /// The left button moves up the enum and the right one down, so left is off at kidnap and right
    /// is off at classic.
    /// </summary>
    private static Node Mode(NumberOfPlayersZelvik options) => Stepper(
        options,
        ("back", "Mode left", options.SlideTypeLeft, () => options.Mode < EGameMode.kidnap),
        ("forward", "Mode right", options.SlideTypeRight, () => options.Mode > EGameMode.classic),
        () => GameModeNames.GetTitle((int)options.Mode),
        () => options.Mode switch
        {
            EGameMode.classic => "Your maal always counts",
            EGameMode.murder => "Unseen maal counts for nobody",
            _ => "Unseen maal goes to the winner",
        });

    private static Node Stake(NumberOfPlayersZelvik options) => Stepper(
        options,
        ("minus", "Lower stake", options.DecrementBet, () => options.CanLowerStake),
        ("plus", "Raise stake", options.IncrementBet, () => options.CanRaiseStake),
        () => $"{options.Stake} Coins",
        () => "for each point won or lost");

    /// <summary>
    /// Both texts and both limits are passed as delegates, since they must be read anew at each
    /// change.
    /// </summary>
    private static Node Stepper(
        NumberOfPlayersZelvik options,
        (string Icon, string Name, Action Press, Func<bool> Usable) left,
        (string Icon, string Name, Action Press, Func<bool> Usable) right,
        Func<string> value,
        Func<string> hint)
    {
        var (valueText, hintText) = (Texts.Title().Tinted(Palette.GoldLight), Texts.Caption());
        var (leftButton, rightButton) = (Buttons.Round(left.Icon, left.Press), Buttons.Round(right.Icon, right.Press));
        // One handler refreshes the whole tile, so the press that reaches a limit also disables
        // its own button. From 4 players, plus sets 5 and raises Changed; the text becomes "5
        // Players", and 5 < 5 turns plus off.
        options.Changed.Subscribe(valueText, () =>
        {
            (valueText.Text, hintText.Text) = (value(), hint());
            (leftButton.Interactable, rightButton.Interactable) = (left.Usable(), right.Usable());
        });
        return Tile(Row(Space.S, leftButton.Named(left.Name), Column(0, valueText, hintText).Wide(262),
            rightButton.Named(right.Name)));
    }

    private static Row Actions(NumberOfPlayersZelvik options)
    {
        // The fee is read once, while the panel is built. Without one, both the fee and the advert
        // button are hidden.
        var charges = ConstantsZelvik.GemsPerGame > 0;
        var fee = Widgets.Pill(Texts.Caption("Fee"),
            Widgets.Amount(Pictures.Gem, Texts.Strong($"{ConstantsZelvik.GemsPerGame}")));
        var withAd = Buttons.Go("Start with Ad", options.StartWithAd, Pictures.Icon("video"));
        var start = Buttons.Primary("Start", options.SubmitChoices).AtLeast(220);
        fee.Active = withAd.Active = charges;
        options.Changed.Subscribe(start, () => (start.Interactable, withAd.Interactable) = (options.CanPayFee, options.OffersAd));
        // Gems can arrive while the panel is open without any option changing, so the start button
        // follows the balance as well. With a fee of 2, it comes on when the balance goes from 1
        // to 2.
        Currency.OnCurrencyUpdated.Subscribe(start, (_, _) => start.Interactable = options.CanPayFee);
        return Row(Space.M, Buttons.Plain("Back", options.BtnBackClicked), Spacer(), fee, withAd, start).FillWidth();
    }

    private static Node Tile(Node content) => Stack(content).Sized(TileWidth, TileHeight).Backed(Surfaces.Tile);

    private static CardImage Card(string face) => new(CardText.ParseFace(face), 86);
}
