namespace Zelvik.Game.Table.Notices;

/// <summary>The player's messages.</summary>
public sealed record MessageData(IReadOnlyList<MessageItem> MessageItemList);
