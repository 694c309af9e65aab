namespace Zelvik.Game.Table.Emojis;

/// <summary>The message that says who sent which emoji to whom.</summary>
public sealed record EmojiSender(string sender, string receiver, string emoji_id);
