using Zelvik.Game.Downloads;
using Zelvik.Game.Downloads.Groups;

namespace Zelvik.Game.Table.Emojis;

/// <summary>
/// The hub of a table's emojis. It holds the downloaded list, knows whether emojis may be played now, and passes word between
/// the seat buttons, the picker and the playback. Positions are in world units.
/// </summary>
public sealed class EmojiController : Singleton<EmojiController>
{
    private List<EmojiDataGameObject>? _emojiData = [];
    private bool _roundAllowsEmojis;
    private bool _emojiCanBeShown;
    private Vector2 _ourPosition;
    private Vector2 _positionToSendEmoji;
    private string? _justSentId;

    public bool PanelIsOpenForSelf { get; private set; }

    /// <summary>The name of the player for whom the picker was opened last.</summary>
    public string Receiver { get; private set; } = "";

    public Signal OnEmojiDownloaded { get; } = new();

    public Signal<bool> EmojiCanBePlayed { get; } = new();

    public Signal OnEmojiPanelOpen { get; } = new();

    /// <summary>Raised with the emoji, the sender's position and the receiver's.</summary>
    public Signal<EmojiDataGameObject, Vector2, Vector2> OnEmojiAskedToPlay { get; } = new();

    /// <summary>Raised with the emoji, the sender's id and the receiver's.</summary>
    public Signal<EmojiDataGameObject, string, string> OnEmojiReceivedFromServer { get; } = new();

    public Signal<Vector2> OnCurrentTurnChanged { get; } = new();

    public Signal OnEmojiLastPlayDestroy { get; } = new();

    /// <summary>Empty until the download has ended, and null if it failed.</summary>
    public IReadOnlyList<EmojiDataGameObject>? GetDownloadedEmojiData() => _emojiData;

    public void AllAssetsDownloaded(List<EmojiDataGameObject>? emojis)
    {
        _emojiData = emojis?.ToList();
        OnEmojiDownloaded.Raise();

        // A resumed round can open its first turn before the list is here.
        if (_roundAllowsEmojis)
        {
            SetEmojiCanPlayStatus(true);
        }
    }

    public void AddEmojiData(EmojiDataGameObject entry)
    {
        _emojiData ??= [];
        if (!_emojiData.Contains(entry))
        {
            _emojiData.Add(entry);
        }
    }

    public void SetEmojiCanPlayStatus(bool canPlay)
    {
        _roundAllowsEmojis = canPlay;
        if (_emojiCanBeShown && canPlay)
        {
            return;
        }

        _emojiCanBeShown = canPlay && _emojiData is [_, ..];
        EmojiCanBePlayed.Raise(_emojiCanBeShown);
    }

    public void OpenEmojiPanel(Vector2 senderPosition, Vector2 receiverPosition, bool forSelf)
    {
        (_ourPosition, _positionToSendEmoji, PanelIsOpenForSelf) = (senderPosition, receiverPosition, forSelf);
        OnEmojiPanelOpen.Raise();
    }

    public void OpenEmojiPanel(Vector2 senderPosition, Vector2 receiverPosition, string receiver, bool forSelf)
    {
        Receiver = receiver;
        OpenEmojiPanel(senderPosition, receiverPosition, forSelf);
    }

    /// <summary>Sends the emoji between the seats for which the picker was opened.</summary>
    public void SendEmoji(EmojiDataGameObject entry)
    {
        _justSentId = entry.emojiID;
        OnEmojiAskedToPlay.Raise(entry, _ourPosition, _positionToSendEmoji);
    }

    /// <summary>Announces a random emoji as received.</summary>
    public void SendEmoji(string sender, string receiver)
    {
        if (_emojiData is [_, ..])
        {
            OnEmojiReceivedFromServer.Raise(_emojiData[App.EffectsRandom.Next(_emojiData.Count)], sender, receiver);
        }
    }

    /// <summary>Announces a message's emoji, unless it is the echo of the one the user has just sent.</summary>
    public void EmojiReceived(EmojiSender? message)
    {
        PrintLog.Log("Emoji is received from server.");
        if (string.IsNullOrEmpty(message?.emoji_id) || _emojiData is not [_, ..])
        {
            return;
        }

        var isEcho = message.emoji_id == _justSentId;
        _justSentId = null;
        if (isEcho)
        {
            PrintLog.Log("Ignored");
        }
        else if (_emojiData.Find(emoji => emoji.emojiID == message.emoji_id) is { } entry)
        {
            OnEmojiReceivedFromServer.Raise(entry, message.sender, message.receiver);
        }
    }

    public void PlayerTurnChanged(Vector2 position) => OnCurrentTurnChanged.Raise(position);

    public void DestroyLastPlayedEmoji() => OnEmojiLastPlayDestroy.Raise();

    protected override void OnWake() => GetDownloadedEmoji();

    private void GetDownloadedEmoji()
    {
        Listen(AssetDeliveryDownloader.OnEmojiListDownloaded, AllAssetsDownloaded);
        AssetDeliveryDownloader.GetInstance()?.DownloadEmojiItems();
    }
}
