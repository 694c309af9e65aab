namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>Names an entry of the image catalogue.</summary>
public sealed class ImageData
{
    public string identifier { get; set; } = "";
}
