/*
 * Checks message dialogs and toasts as a player meets them: which buttons can be reached, what
 * they call and how often, and what stays on screen. Show passes a message to the scene's
 * MessagePanelsHandler and waits a second, then the test taps. Callbacks add words to _answers, so
 * an extra or missing call shows up there. Dialogs of one template replace each other, which is
 * why several tests look for settings left over from the message before.
 */
namespace Zelvik.Game.Tests.Look;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _answers = [];

    private MessagePanelsHandler Handler => _game.Find<MessagePanelsHandler>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData("close", "no")]
    public void AQuestionTakesOneAnswerHoweverOftenItIsClicked(string button, string answer)
    {
        Show(Question());
        // The place is noted before the first tap, since a closing dialog may no longer offer the
        // button by name. The second tap then hits the same spot and must add no answer.
        var place = _game.Reachable(button)!.CanvasPosition;

        _game.Tap(place).Tap(place).Wait(1);

        Assert.Equal([answer], _answers);
        Assert.False(_game.Shows("Sure?"));
    }

    [Theory]
    [InlineData("Buy More")]
    [InlineData("close")]
    public void ANoticeCallsBackOnceHoweverItIsClosed(string button)
    {
        Show(new LowCurrencyInformPanelMessage { DontShowNeutralBtn = false, neutralAction = () => _answers.Add("seen") });

        _game.Tap(button).Wait(1);

        Assert.Equal(["seen"], _answers);
    }

    [Fact]
    public void NeitherEscapeNorTheOverlayClosesADialog()
    {
        Show(Question());

        // The point (20, 20) lies near the corner of the canvas, on the overlay and away from the
        // dialog.
        _game.PressKeys(Key.Escape).Tap(new Vector2(20, 20)).Wait(1);

        Assert.True(_game.CanTap("Yes"));
    }

    [Fact]
    public void AnAnswerCanAskTheNextQuestion()
    {
        // The next question is opened from inside the first one's callback and uses the same
        // template, so the closing of the first must not take the second along.
        Show(new ConfirmativePanelMessage { positiveAction = () => Handler.ShowMessageInPanel(Question()) });

        _game.Tap("Yes").Wait(1).Tap("No");

        Assert.Equal(["no"], _answers);
    }

    [Fact]
    public void AForcedUpdateStaysOpenAndDoesNotSpoilTheNextMessage()
    {
        // With only the given clicks in use, the button does its work without closing the dialog,
        // so Update can be tapped twice. The question that follows must close and answer as usual.
        Show(new UpdatePanelMessage
        {
            positiveButtonText = "Update",
            positiveAction = () => _answers.Add("store"),
            useOnlyGivenButtonClicks = true,
        });
        _game.Tap("Update").Wait(1).Tap("Update");
        Assert.False(_game.CanTap("close"));

        Show(Question());
        _game.Tap("Yes");

        Assert.Equal(["store", "store", "yes"], _answers);
    }

    [Fact]
    public void TheDoubleClickThatOpensADialogDoesNotDismissIt()
    {
        var notice = new PanelMessageDto { message = "Locked", canCloseWithOverlayPanel = true };
        var button = _game.Show(Buttons.Go("Enter", () => Handler.ShowMessageInPanel(notice)).At(Anchors.TopLeft));

        // The second tap comes 0.1 s after the first and falls on the overlay that now covers the
        // button. It is ignored that early, but the same tap a second later closes the notice.
        Assert.True(_game.Tap(button).Wait(0.1f).Tap(button).Wait(1).Shows("Locked"));
        Assert.False(_game.Tap(button).Wait(1).Shows("Locked"));
    }

    [Fact]
    public void AVeryLongMessageLeavesTheButtonsInReach()
    {
        var essay = string.Join(' ', Enumerable.Repeat("word", 500));

        Show(new ConfirmativePanelMessage { title = "News", message = essay, image = Pictures.Coin });

        Assert.True(_game.CanTap("Yes") && _game.CanTap("close"));
    }

    [Fact]
    public void AMessageReplacesOneOfItsTemplateAndCoversTheOthers()
    {
        Show(new PanelMessageDto { message = "first" });
        var plain = _game.Find<DialogueBox>();
        // A message with an image uses another template than plain text, so the second plain one
        // replaces only the first.
        Show(new PanelMessageDto { message = "picture", image = Pictures.Coin });
        Show(new PanelMessageDto { message = "second" });
        Assert.Equal(["picture", "second"], _game.Texts());

        // With the plain dialog destroyed, the handler has to make a new one for the third
        // message.
        plain.Node.Destroy();
        Show(new PanelMessageDto { message = "third" });
        Show(new PanelMessageDto { message = "another picture", image = Pictures.Gem });
        Assert.Equal(["third", "another picture"], _game.Texts());
    }

    [Theory]
    [InlineData(true, "closed")]
    [InlineData(false, "")]
    public void AnOfferHearsOnlyOfADirectClose(bool direct, string heard)
    {
        Show(new AdConfirmativePanelMessage { closeButtonAction = () => _answers.Add("closed") });

        _game.Find<DialogueBox>().CloseThePanel(direct);
        // The first close decides. If it was not direct, this later direct one must not raise the
        // callback after all.
        _game.Find<DialogueBox>().CloseThePanel(directCloseButtonClicked: true);

        Assert.Equal(heard, string.Concat(_answers));
        Assert.Empty(_game.Wait(1).Texts());
    }

    [Fact]
    public void AnOpenDialogCanBeChangedPieceByPiece()
    {
        Show(Question());
        var dialog = _game.Find<DialogueBox>();

        dialog.SetTitle("Title");
        dialog.HideTitlePanel();
        dialog.SetMessage("Really?", fontSize: 30);
        // A hidden overlay must also stop catching input, so no blocker may be found near the
        // corner.
        dialog.ShowOverlayPanel(show: false, opacity: 0);
        Assert.Equal(["Really?", "No", "Yes"], _game.Step().Texts());
        Assert.Null(_game.App.Input.BlockerAt(Vector2.One));

        dialog.ShowTitlePanel();
        // Without actions, Yes still closes the dialog but adds no answer; the joined check covers
        // both.
        dialog.ClearButtonActions();
        Assert.True(_game.Shows("Title"));
        Assert.Empty(_game.Tap("Yes").Wait(1).Texts().Concat(_answers));
    }

    [Fact]
    public void EachOfSeveralQuickToastsIsShownAndTheLastGetsItsFullTime()
    {
        foreach (var text in new[] { "one", "two", "three" })
        {
            _game.Find<ToastMessage>().ShowNotification(text);
            Assert.True(_game.Step(2).Shows(text));
        }

        // The last toast is still up after 2.8 s and gone 0.6 s later, so its time counts from its
        // own start and the earlier toasts do not shorten it.
        Assert.Equal(["three"], _game.Wait(2.8f).Texts());
        Assert.Empty(_game.Wait(0.6f).Texts());
    }

    private ConfirmativePanelMessage Question() =>
        new() { message = "Sure?", positiveAction = () => _answers.Add("yes"), negativeAction = () => _answers.Add("no") };

    /// <summary>
    /// The wait lets the dialog finish opening, because clicks that come too early can be ignored.
    /// </summary>
    private void Show(PanelMessageDto message)
    {
        Handler.ShowMessageInPanel(message);
        _game.Wait(1);
    }
}
