/*
 * Shows the shared controls, a toast and the dialogs over the lobby backdrop, with no lobby scene
 * behind them. The shots go through OverScenery, which makes a fresh game, sets the backdrop, runs
 * the given action and waits a second. Dialog narrows that to handing one message to the game's
 * MessagePanelsHandler. Samples builds the tree of controls for the "kit" popup.
 */
using Zelvik.Engine.Scenes;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Controls;
using Zelvik.Game.Look.Dialogs;
using Zelvik.Game.Look.Dialogs.Messages;
using Zelvik.Game.Look.Panels;
using Zelvik.Game.Look.Toasts;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Shots;

/// <summary>The parts that every screen is made from, each kind of dialog, and a toast.</summary>
internal sealed class KitShots : IShotList
{
    /// <summary>
    /// The list is built anew on each read. The dialog messages, with their Pictures calls, are
    /// created at that moment, before the shot's own game exists, while whatever stands inside a
    /// lambda waits until the shot is staged. Keep anything that needs a running game inside the
    /// lambda. The "longest" message repeats its sentence 16 times to show how a panel copes with a
    /// long title and text.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        OverScenery("kit", game => game.Show(new Popup("The kit", Samples())).Open()),
        OverScenery("toast", game =>
            game.Find<ToastMessage>().ShowNotification("You can collect it in 02:15:00", null, ToastType.time)),
        Dialog("confirm", new ConfirmativePanelMessage { title = "Leave the table?", message = "You will lose 100 coins." }),
        Dialog("inform", new InformativePanelMessage
        {
            title = "A gift",
            message = "Come back tomorrow for another.",
            image = Pictures.Icon("gift"),
        }),
        Dialog("longest", new ConfirmativePanelMessage
        {
            title = "What is new in this version of Zelvik for Windows and Linux",
            message = string.Join(' ', Enumerable.Repeat("The cards are dealt faster and the cities are grander.", 16)),
            image = Pictures.Icon("cards"),
        }),
        Dialog("low-currency", new LowCurrencyInformPanelMessage
        {
            title = "Low Currency",
            message = "This table asks for 4,000 coins. Visit the shop, or watch a short advert to earn a few more.",
            image = Pictures.Named("heaps/coins-2"),
            DontShowNeutralBtn = false,
            canWatchRewardAds = true,
        }),
        Dialog("update", new UpdatePanelMessage
        {
            title = "Update",
            message = "A newer Zelvik is waiting for you.",
            positiveButtonText = "Update",
            useOnlyGivenButtonClicks = true,
        }),
        Dialog("announcement", new AnnouncementPanelMessage
        {
            title = "News",
            message = "A new city has opened.",
            DontShowNeutralBtn = false,
        }),
        Dialog("advert", new AdConfirmativePanelMessage
        {
            title = "Free coins",
            message = "Watch an advert for 500 coins?",
            image_url = "coin",
        }),
    ];

    /// <summary>
    /// The message goes to the handler as its base type, so a new kind of dialog needs only another
    /// entry in the list above, provided that MessagePanelsHandler can show it.
    /// </summary>
    private static Shot Dialog(string kind, PanelMessageDto message) =>
        OverScenery($"dialog-{kind}", game => game.Find<MessagePanelsHandler>().ShowMessageInPanel(message));

    /// <summary>
    /// The lambda runs once per staging, so no two shots share a game or a backdrop.
    /// </summary>
    private static Shot OverScenery(string name, Action<TestGame> show) => new(name, () =>
    {
        var game = new TestGame();
        game.App.Scenes.Current.Background = Pictures.Named("backdrops/lobby");
        // Whatever the action returns is dropped, so it must change this game and not build
        // another. The wait after it gives the panel or toast a second of game time to appear
        // before the picture.
        show(game);
        return game.Wait(1);
    });

    /// <summary>
    /// The handlers are null or empty because nothing here is pressed. The progress bar's value and
    /// its label are set apart from each other, so 0.6 and "6 / 10" have to be changed together.
    /// </summary>
    private static Node Samples() => Column(Space.M,
        Row(Space.M,
            Texts.Hero("Hero"), Texts.Title("Title"), Texts.Heading("Heading"), Texts.Strong("Strong"), Texts.Caption("Caption")),
        Texts.Body("Text in <b>bold</b>, <u>underlined</u>, <s>struck</s> or <smallcaps>Caps</smallcaps>: <sprite index=61>"),
        Widgets.Divider(),
        Row(Space.M,
            Buttons.Primary("Play", null),
            Buttons.Go("Collect", null, Pictures.Coin),
            Buttons.Plain("Help", null),
            Buttons.Danger("Leave", null),
            Buttons.Plain("Disabled", null).Set(button => button.Interactable = false)),
        Row(Space.M,
            Buttons.Round("settings", null).Holding(Widgets.RedDot()),
            Buttons.Plain("Arrange", null).Compact(),
            new Tabs(["Classic", "Murder", "Kidnap"], 1, _ => { }),
            Widgets.Pill(Widgets.Amount(Pictures.Coin, Texts.Strong("5,250"))),
            Widgets.Tag("New", Tone.Red),
            Buttons.Link("Privacy", null)),
        Row(Space.L,
            new Portrait(Pictures.Named("portraits/sita"), 84),
            new ProgressBar(200, 22) { Value = 0.6f }.Set(bar => bar.Label.Text = "6 / 10"),
            new SliderBar(0, 1, 0.7f, _ => { }),
            Widgets.Field("Your name", 12)),
        Row(Space.M,
            Stack(new Switch("Music", true, null, "music").FillWidth()).Padded(Space.M).FillWidth().Backed(Surfaces.Tile),
            Stack(new Switch("Haptics", false, null, "haptics").FillWidth()).Padded(Space.M).FillWidth()
                .Backed(Surfaces.GoldTile))
        .FillWidth());
}
