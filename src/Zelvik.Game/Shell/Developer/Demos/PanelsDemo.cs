/*
 * Gathers panel motions, panel helpers, dialogs and toasts in one popup, each behind a button.
 * Motions and helpers are built when clicked and placed on a shared stage that holds one panel at
 * a time. Dialogs and toasts go to their own handlers, and an answer given in a dialog comes back
 * as a toast.
 */
namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>Every way for a panel to come and go, every kind of dialog and every type of toast.</summary>
internal static class PanelsDemo
{
    public static Node Build()
    {
        // Belongs to the popup and not to the column of samples, so a panel shown on it takes no
        // place among the buttons.
        var stage = Stack().Fill();
        // Motions and toasts are read from their enums, so a new enum value gets a button without
        // a change here.
        var samples = Column(Space.S,
            Shelf("Motions", Enum.GetValues<AnimationAction>().Select(kind => Sample($"{kind}", () => Show(Moving(kind))))),
            Shelf("Helpers",
                Sample("Closes itself", () => Show(SelfClosing())),
                Sample("Fade from black", () => Show(Cover(fadeIn: false))),
                Sample("Fade to black", () => Show(Cover(fadeIn: true))),
                Sample("Slides for typing", () => Show(Sliding()))),
            Shelf("Dialogs", Messages().Select(message =>
                Sample(message.title!, () => MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(message)))),
            Shelf("Toasts", Enum.GetValues<ToastType>().Select(type =>
                Sample($"{type}", () => Toast($"A toast of type {type}", type)))));
        return new Popup("Panels", samples).Holding(stage);

        void Show(Node panel)
        {
            // Removes the previous sample, which is why each click builds a new panel. The new one
            // is activated explicitly because Cover returns a hidden node.
            stage.DestroyChildren();
            stage.Add(panel).Active = true;
        }
    }

    private static Node Shelf(string title, params IEnumerable<Node> samples) =>
        Column(Space.XS, Texts.Caption(title).AlignedLeft(), Grid(5, Space.S, samples).FillWidth()).Wide(1080);

    private static PillButton Sample(string name, Action show) => Buttons.Plain(name, show).Compact().FillWidth();

    /// <summary>
    /// The same kind is given twice, once for the entrance and once for the exit.
    /// </summary>
    private static Popup Moving(AnimationAction kind) =>
        new Popup($"{kind}", Texts.Body("Close it to see the same motion on the way out.")).Animated(kind, kind);

    private static Popup SelfClosing()
    {
        // Needs a local because the closer takes the popup's own Panel.
        var popup = new Popup("Closes itself", Texts.Body("Gone in two seconds."));
        return popup.With(new PanelCloser(popup.Panel, closeTimer: 2));
    }

    /// <summary>
    /// True fades to black and false fades from black, as the button names in Build say.
    /// </summary>
    private static Node Cover(bool fadeIn) => Stack().Fill().Hidden().With(new PanelFadeOut(fadeIn));

    private static Popup Sliding()
    {
        var field = Widgets.Field("Click here to type", 24);
        var popup = new Popup("Slides for typing", field);
        // The field is both the popup's content and the control whose focus sets off the slide.
        // The component sits on the frame, with an offset of -180 and a duration of 0.3.
        popup.Frame!.Attach(new PanelSlideOnTextFieldFocus(field, new(0, -180), 0.3f, Ease.OutCubic));
        return popup;
    }

    /// <summary>
    /// Each message needs a title, since Build uses it as the name of the button. The message
    /// objects are made along with the buttons, so repeated clicks show the same object again.
    /// </summary>
    private static IEnumerable<PanelMessageDto> Messages() =>
    [
        new ConfirmativePanelMessage
        {
            title = "Question", message = "Another cup of tea?", positiveAction = Says("Yes"), negativeAction = Says("No"),
        },
        new InformativePanelMessage
        {
            title = "Notice", message = "The kettle is on.", DontShowNeutralBtn = false, neutralAction = Says("Noted"),
        },
        new InformativePanelMessage
        {
            title = "With a picture", message = "A gift for you.", image = Pictures.Icon("gift"), DontShowNeutralBtn = false,
        },
        new LowCurrencyInformPanelMessage
        {
            title = "Low balance", message = "You are short of coins.", DontShowNeutralBtn = false, canWatchRewardAds = true,
        },
        new LowCurrencySoPurchasePanelMessage { title = "Purchase", message = "You are short of gems.", image_url = "gem" },
        new AdConfirmativePanelMessage { title = "Advert offer", message = "Watch an advert for coins?" },
        new UpdatePanelMessage
        {
            title = "Update", message = "A new version is out.", positiveAction = Says("Now"), negativeAction = Says("Later"),
        },
        new AnnouncementPanelMessage { title = "Announcement", message = "The festival begins!", DontShowNeutralBtn = false },
        new LoadingPanelPanelMessage { title = "Loading", message = "Shuffling the cards..." },
        new ToastMessageDto { title = "Short notice", message = "Click beside it to close it.", canCloseWithOverlayPanel = true },
    ];

    /// <summary>
    /// Returns an action, so the toast waits until the dialog's button is pressed. Says("Yes") then
    /// shows "Answered: Yes".
    /// </summary>
    private static Action Says(string answer) => () => Toast($"Answered: {answer}", ToastType.normal);

    private static void Toast(string text, ToastType type) => ToastMessage.GetInstance()?.ShowNotification(text, null, type);
}
