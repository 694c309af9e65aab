using Zelvik.Game.Table.Emojis;

namespace Zelvik.TestHost.Tables;

/// <summary>Sending emojis from the user's seat.</summary>
public static class EmojiSteps
{
    /// <summary>Opens the picker for an opponent and waits until its cells have popped in.</summary>
    public static TestGame OpenEmojis(this TestGame game, int seat = 0) =>
        game.Tap(game.Find<TestingEmoji>().EmojiSendButtons[seat]).Wait(1);

    public static TestGame SendEmoji(this TestGame game, string name, int seat = 0) =>
        game.OpenEmojis(seat).Tap(name)
            .WaitUntil(() => !game.Find<EmojiPlayController>().EmojiPanel.Active, 1, "the picker to close");
}
