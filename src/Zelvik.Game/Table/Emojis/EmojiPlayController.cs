/*
 * Acts on the hub's signals, to which OnWake subscribes. A request to play closes the picker,
 * destroys the receiver's earlier emoji, starts a new one and dims it if that player is at turn. A
 * change of turn moves the dimming to another emoji. When emojis are no longer allowed, the picker
 * closes and all live ones are destroyed. The emojis are found by their receiver's position, which
 * stands in for a seat.
 */
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.Table.Emojis.Playback;

namespace Zelvik.Game.Table.Emojis;

/// <summary>Opens and closes the picker, and plays what is chosen. Each receiver has one live emoji at most.</summary>
public sealed class EmojiPlayController(EmojiController hub, Popup emojiPanel) : Component
{
    private const float DimmedAlpha = 0.4f;

    /// <summary>
    /// The lookup needs exactly equal coordinates, so a seat must be given with the same position
    /// for playing and for turns. Destroyed emojis can remain here, which is why LiveEmojis filters
    /// them.
    /// </summary>
    private readonly Dictionary<Vector2, PlayedEmoji> _byReceiver = [];
    private PlayedEmoji? _playedLast;
    private PlayedEmoji? _dimmed;
    private Vector2? _currentTurnPlayerPos;

    /// <summary>The table takes no touches while this is set.</summary>
    public static bool EmojiPanelIsOpen
    {
        get => App.Get<State>().PanelIsOpen;
        set => App.Get<State>().PanelIsOpen = value;
    }

    public Popup EmojiPanel => emojiPanel;

    /// <summary>
    /// A new list on each read, so destroying emojis while looping over it does not disturb the
    /// loop.
    /// </summary>
    public IReadOnlyList<PlayedEmoji> LiveEmojis => [.. _byReceiver.Values.Where(emoji => emoji.IsAlive)];

    /// <summary>Where the emoji played last is bound for, in world units.</summary>
    public Vector2 GetFinalMovingPos() => _playedLast?.ReceiverPosition ?? Vector2.Zero;

    public void DestroyLastPlayedObject() => _playedLast?.Destroy();

    public void OpenEmojiPanel() => emojiPanel.Open();

    public void CloseEmojiPanel()
    {
        // Cleared even if the popup is not open, so that the table cannot stay blocked.
        EmojiPanelIsOpen = false;
        if (emojiPanel.IsOpen)
        {
            emojiPanel.Close();
        }
    }

    protected override void OnWake()
    {
        Listen(hub.OnEmojiPanelOpen, OpenEmojiPanel);
        Listen(hub.OnEmojiAskedToPlay, EmojiToPlay);
        Listen(hub.OnCurrentTurnChanged, DimTheEmojiIfTurnIsOfThePlayer);
        Listen(hub.OnEmojiLastPlayDestroy, DestroyLastPlayedObject);
        Listen(hub.EmojiCanBePlayed, EmojiCanBePlayed);
    }

    private void EmojiToPlay(EmojiDataGameObject entry, Vector2 senderPosition, Vector2 receiverPosition)
    {
        CloseEmojiPanel();
        _byReceiver.GetValueOrDefault(receiverPosition)?.Destroy();
        try
        {
            // Stored before it plays, so that the catch block can find and destroy an emoji whose
            // start failed.
            _playedLast = _byReceiver[receiverPosition] = Node.Add(new PlayedEmoji(entry, receiverPosition));
            _playedLast.PlayFrom(senderPosition);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            _byReceiver.GetValueOrDefault(receiverPosition)?.Destroy();
            PrintLog.Error($"Failed to play the emoji. {error.Message}");
        }

        // While no turn position is recorded, the comparison with null is false and nothing is
        // dimmed.
        if (GetFinalMovingPos() == _currentTurnPlayerPos)
        {
            DimTheEmojiIfTurnIsOfThePlayer(receiverPosition);
        }
    }

    private void DimTheEmojiIfTurnIsOfThePlayer(Vector2 position)
    {
        // The earlier emoji regains full opacity before another is chosen, so two are not left
        // dimmed.
        _dimmed?.Alpha = 1;
        if (_byReceiver.Count == 0)
        {
            return;
        }

        _dimmed = _byReceiver.GetValueOrDefault(position);
        _dimmed?.Alpha = DimmedAlpha;
        _currentTurnPlayerPos = position;
    }

    private void EmojiCanBePlayed(bool canPlay)
    {
        if (!canPlay)
        {
            // A computer player can declare while the user is still choosing.
            CloseEmojiPanel();
            HideAllEmojiPlayed();
        }
    }

    private void HideAllEmojiPlayed()
    {
        PrintLog.Log($"Existing emotes are : {LiveEmojis.Count}");
        foreach (var emoji in LiveEmojis)
        {
            emoji.Destroy();
        }
        _byReceiver.Clear();
    }

    private sealed class State
    {
        public bool PanelIsOpen { get; set; }
    }
}
