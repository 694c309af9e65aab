namespace Zelvik.Game.Look.Dialogs;

/// <summary>The buttons that a kind of message gets, and what each does. A button without a text is not shown.</summary>
internal sealed record DialogButtons
{
    public string? PositiveText { get; private init; }

    public string? NegativeText { get; private init; }

    public string? NeutralText { get; private init; }

    public Action? Positive { get; private init; }

    public Action? Negative { get; private init; }

    /// <summary>Runs on the neutral button, and also when the dialog is dismissed.</summary>
    public Action? Neutral { get; private init; }

    /// <summary>Runs on the close button and the overlay.</summary>
    public Action? Dismissed { get; private init; }

    /// <summary>Runs when the dialog closes with none of its answers chosen.</summary>
    public Action? Unanswered { get; private init; }

    public bool OffersRewardVideo { get; private init; }

    public bool StaysOpen { get; private init; }

    public static DialogButtons For(PanelMessageDto message) => message switch
    {
        ConfirmativePanelMessage { autoRunNegativeButtonActionOnCloseButton: true } m =>
            Two(m) with { Unanswered = m.negativeAction },
        ConfirmativePanelMessage m => Two(m),
        InformativePanelMessage m => Notice(m, "OK"),
        LowCurrencyInformPanelMessage m => Notice(m, "Buy More"),
        UpdatePanelMessage m => Update(m) with { StaysOpen = m.useOnlyGivenButtonClicks },
        AnnouncementPanelMessage m => One(m, "Ok", m.announcementSeen),
        AdConfirmativePanelMessage m => new() { OffersRewardVideo = true, Dismissed = m.closeButtonAction },
        _ => One(message, "OK", null),
    };

    private static DialogButtons Notice(OneAnswerPanelMessage message, string text) =>
        One(message, message.neutralButtonText.Or(text), message.neutralAction) with
        {
            OffersRewardVideo = message.canWatchRewardAds,
        };

    // The lone button is always shown: it is the only way on from a required update.
    private static DialogButtons Update(UpdatePanelMessage message) => message.negativeAction is null
        ? new() { NeutralText = message.positiveButtonText.Or("OK"), Neutral = message.positiveAction }
        : Two(message);

    private static DialogButtons One(PanelMessageDto message, string text, Action? action) =>
        new() { NeutralText = message.DontShowNeutralBtn ? null : text, Neutral = action };

    private static DialogButtons Two(TwoAnswerPanelMessage message) => new()
    {
        PositiveText = message.positiveButtonText.Or("Yes"),
        NegativeText = message.negativeButtonText.Or("No"),
        Positive = message.positiveAction,
        Negative = message.negativeAction,
    };
}
