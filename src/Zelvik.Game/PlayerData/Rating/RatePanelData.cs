namespace Zelvik.Game.PlayerData.Rating;

/// <summary>The texts of the rate-us panel.</summary>
public sealed class RatePanelData
{
    public string title { get; set; } = "";
    public string message { get; set; } = "";
    public string rate_now_text { get; set; } = "";
    public string rate_later_text { get; set; } = "";
}
