namespace Zelvik.Game.PlayerData.Pictures;

/// <summary>The shipped image catalogue. Pictures are named by their path under the assets folder.</summary>
public sealed class ImageItemListObj
{
    public List<Entry> ImageItemList { get; set; } = [];

    public sealed record Entry(string identifer, string[] sprites, string? thumbnail = null)
    {
        public ImageItem ToItem() =>
            new(identifer, [.. sprites.Select(path => new SvgArt(path))], thumbnail is null ? null : new SvgArt(thumbnail));
    }
}
