/*
 * Builds the dialog's widgets once and connects their clicks to the DialogueBox that owns them.
 * Texts, picture and visibility are left blank here; the box fills them in for each message, so
 * one layout serves many messages in turn.
 */
namespace Zelvik.Game.Look.Dialogs;

/// <summary>Every piece that a dialog can show. The message decides which of them it does.</summary>
internal sealed class DialogLayout
{
    public DialogLayout(DialogueBox dialog)
    {
        // The three answer buttons start without text because their captions come with the
        // message. The reward-video button keeps its fixed caption and is only shown or hidden.
        Positive = Buttons.Primary("", dialog.OnPositiveButtonClicked);
        Negative = Buttons.Plain("", dialog.OnNegativeButtonClicked);
        Neutral = Buttons.Plain("", dialog.OnNeutralButtonClicked);
        RewardVideo = Buttons.Go(ConstantsZelvik.StrWatchVideo, dialog.ClosePanelOnAdClickIfAdsAvailable, Pictures.Icon("video"));
        ButtonRow = Row(Space.M, Negative, Positive, Neutral, RewardVideo);
        // Image and Message already exist here: property initialisers run before the constructor's
        // body.
        var content = Column(Space.L, Image, Message.Padded(Space.M, Space.S), ButtonRow).AtLeast(460).AtMost(620);
        Frame = new Frame("", content, dialog.CloseButtonClicked);
        Root = new Popup(Frame).Named("Dialog").Sorted(Layer.Dialog);
    }

    /// <summary>Stands in for a picture that the catalogue does not have.</summary>
    public static Art DefaultSprite => Pictures.Icon("cards");

    public Popup Root { get; }

    public Frame Frame { get; }

    public Sprite Image { get; } = new Sprite().Sized(220, 140);

    public Label Message { get; } = new Label("", TextStyles.Message) { MaxHeight = 300 }.Wrapped();

    public Node ButtonRow { get; }

    public PillButton Positive { get; }

    public PillButton Negative { get; }

    public PillButton Neutral { get; }

    public PillButton RewardVideo { get; }
}
