namespace Zelvik.Game.Downloads.Groups;

/// <summary>The delivered list of the emojis on offer at the table.</summary>
public sealed class EmojiListData : IHasPictures
{
    public List<EmojiDataGameObject> EmojiInUse { get; set; } = [];

    public void FindPictures(Func<string, Art?> pictureNamed)
    {
        EmojiInUse.RemoveAll(emoji => emoji is null);
        EmojiInUse.ForEach(emoji => emoji.emojiPreviewImage = pictureNamed(emoji.picture));
    }
}
