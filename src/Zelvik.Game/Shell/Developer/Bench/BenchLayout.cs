/*
 * Builds the developer's popup with sections for reward formulas, network checks, statistics and
 * saved rounds. One GameController owns the formula controls and the status label, and the
 * sections only place them. Build attaches that controller to the popup together with a
 * PingToServer, which the controller's Ping looks up.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Ads.Networks;

namespace Zelvik.Game.Shell.Developer.Bench;

/// <summary>The test bench's panel.</summary>
internal static class BenchLayout
{
    public static Node Build()
    {
        // The pattern fails for null as well, so a missing controller counts as not being in test
        // mode.
        if (AdsController.GetInstance() is not { IsTestMode: true })
        {
            return new Popup("Test bench", Texts.Body("The test bench needs test mode."));
        }

        var bench = new GameController();
        var sections = Column(Space.M, Row(Space.M, Formulas(bench), Network(bench)), Row(Space.M, Statistics(), Files()));
        return new Popup("Test bench", sections).With(bench, new PingToServer());
    }

    private static Node Formulas(GameController bench) =>
        Section("Rewards by level",
            Row(Space.S, bench.Inputs.Select(input => Column(Space.XS, Texts.Tiny(input.Name), input.Wide(122)))),
            Row(Space.S, bench.TxtLevel.AlignedLeft().Wide(110), bench.SliderLevel.FillWidth()).FillWidth(),
            bench.DropDownOptions,
            bench.TxtTest.Tinted(Palette.GoldLight).High(60)).High(316);

    private static Node Network(GameController bench)
    {
        var address = Widgets.Field("Host or web address", 100).Named("Address").FillWidth();
        // The configured address is just the starting text. The button reads the field when it is
        // clicked, so an edited address is used for that ping and is not written back.
        address.Text = NetworkUtility.IpAddress;
        return Section("Network",
            Row(Space.S, address, Buttons.Go("Ping", () => bench.Ping(address.Text)).Compact()).FillWidth(),
            Stack(bench.TxtPingStatus.AlignedLeft().At(Anchors.TopLeft)).Fill().Padded(Space.M, Space.S)
                .Backed(Surfaces.Well)).High(316);
    }

    private static Node Statistics() =>
        Section("Statistics", Row(Space.S,
            Command("+100 XP", GameController.IncreaseXp),
            Command("+1 played", GameController.IncreasePlayed),
            Command("+1 win", GameController.IncreaseWin),
            Command("+1000 coins", () => GameController.IncreaseCoinsWin(1000))));

    private static Node Files() =>
        Section("Saved round", Row(Space.S,
            Command("Write to files", () => Simulation.GetInstance().SaveDataToFile()),
            Command("Keep the last copy", () => Simulation.GetInstance().KeepReadFiles()),
            Buttons.Danger("Exit", GameController.ExitGame).Compact()));

    /// <summary>
    /// The toast follows the action, so an exception in the action leaves it out. Exit is built
    /// without this wrapper and shows no toast.
    /// </summary>
    private static PillButton Command(string text, Action run) =>
        Buttons.Plain(text, () =>
        {
            run();
            ToastMessage.GetInstance()?.ShowNotification($"Done: {text}");
        }).Compact();

    /// <summary>
    /// Puts the caption in front of the content as the first child. The fixed width gives the
    /// sections in a row equal columns.
    /// </summary>
    private static Node Section(string title, params IEnumerable<Node> content) =>
        Column(Space.S, content.Prepend(Texts.Caption(title).AlignedLeft()))
            .Wide(548).Padded(Space.M, Space.M * 0.75f).Backed(Surfaces.Tile);
}
