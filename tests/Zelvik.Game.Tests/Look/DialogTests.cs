using Zelvik.Engine.Input;
using Zelvik.Game.Look.Dialogs;
using Zelvik.Game.Look.Dialogs.Messages;
using Zelvik.Game.Look.Toasts;
using Zelvik.TestHost;

namespace Zelvik.Game.Tests.Look;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _answers = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Yes", "yes")]
    [InlineData("No", "no")]
    [InlineData("close", "no")]
    public void AQuestionTakesOneAnswerHoweverOftenItIsClicked(string button, string answer)
    {
        Show(Question());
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

        _game.PressKeys(Key.Escape).Tap(new System.Numerics.Vector2(20, 20)).Wait(1);

        Assert.True(_game.CanTap("Yes"));
    }

    [Fact]
    public void AnAnswerCanAskTheNextQuestion()
    {
        Show(new ConfirmativePanelMessage { positiveAction = () => MessagePanelsHandler.GetInstance()!.ShowMessageInPanel(Question()) });

        _game.Tap("Yes").Wait(1).Tap("No");

        Assert.Equal(["no"], _answers);
    }

    [Fact]
    public void AForcedUpdateStaysOpenAndDoesNotSpoilTheNextMessage()
    {
        Show(new UpdatePanelMessage { positiveButtonText = "Update", positiveAction = () => _answers.Add("store"), useOnlyGivenButtonClicks = true });
        _game.Tap("Update").Wait(1).Tap("Update");
        Assert.False(_game.CanTap("close"));

        Show(Question());
        _game.Tap("Yes");

        Assert.Equal(["store", "store", "yes"], _answers);
    }

    [Fact]
    public void EachOfSeveralQuickToastsIsShownAndTheLastGetsItsFullTime()
    {
        foreach (var text in new[] { "one", "two", "three" })
        {
            _game.Find<ToastMessage>().ShowNotification(text);
            Assert.True(_game.Step(2).Shows(text));
        }

        Assert.Equal(["three"], _game.Wait(2.8f).Texts());
        Assert.Empty(_game.Wait(0.6f).Texts());
    }

    private ConfirmativePanelMessage Question() =>
        new() { message = "Sure?", positiveAction = () => _answers.Add("yes"), negativeAction = () => _answers.Add("no") };

    private void Show(PanelMessageDto message)
    {
        _game.Find<MessagePanelsHandler>().ShowMessageInPanel(message);
        _game.Wait(1);
    }
}
