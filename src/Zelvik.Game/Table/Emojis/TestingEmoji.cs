/*
 * Links the seats to the emoji panel. On waking it listens for the seat list, which builds the
 * buttons, and for whether emojis may be played, which shows or hides them. The two may come in
 * either order, because the last answer is kept and applied to new buttons.
 */
using Zelvik.Game.Round.Seats;

namespace Zelvik.Game.Table.Emojis;

/// <summary>Gives each opponent's seat a button that opens the picker, and shows the buttons while emojis are allowed.</summary>
public sealed class TestingEmoji(EmojiController hub, PlayerListZelvik seats) : Component
{
    private bool _canShowEmoji;

    /// <summary>In seat order.</summary>
    public IReadOnlyList<Button> EmojiSendButtons { get; private set; } = [];

    public void SendEmoji(SeatView receiver)
    {
        // The last view is the sender's seat, the one that SetEmojiButtons skips: four views give
        // three buttons.
        var sender = seats.Views[^1];
        PrintLog.Log($"Receiver is : {receiver.Node.Name}");
        if (receiver == sender)
        {
            PrintLog.Log("Sender & receiver same ");
        }
        hub.OpenEmojiPanel(sender.Position, receiver.Position, receiver.Node.Name, forSelf: receiver == sender);
    }

    protected override void OnWake()
    {
        Listen(seats.ActionPlayersSet, SetEmojiButtons);
        Listen(hub.EmojiCanBePlayed, UpdateUI);
    }

    private void SetEmojiButtons(IReadOnlyList<SeatView> views)
    {
        EmojiSendButtons = [.. views.SkipLast(1).Select(seat => seat.Node.Add(EmojiLayout.SeatButton(seat, SendEmoji)))];
        UpdateUI(_canShowEmoji);
    }

    private void UpdateUI(bool canPlay)
    {
        _canShowEmoji = canPlay;
        foreach (var button in EmojiSendButtons)
        {
            button.Active = canPlay;
        }
    }
}
