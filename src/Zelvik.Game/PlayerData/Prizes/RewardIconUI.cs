using SkiaSharp;

namespace Zelvik.Game.PlayerData.Prizes;

/// <summary>One reward on a tile: its picture, amount and name. It fades and unfolds into view whenever it is shown.</summary>
public class RewardIconUI(RewardTile tile) : Component
{
    public RewardTile Tile => tile;

    /// <summary>The level-up reward that it shows, if it is one.</summary>
    public RewardDataForLevelUp? Reward { get; set; }

    /// <summary>An empty tile; place its node.</summary>
    public static RewardIconUI Create(float width = RewardTile.UsualWidth)
    {
        var tile = new RewardTile(width);
        return tile.Attach(new RewardIconUI(tile));
    }

    public void SetValues(string rewardName, Art? sprite, SKColor colour, long rewardAmount)
    {
        tile.Picture.Art = sprite;
        tile.Caption.Text = Markup.Literal(rewardName);
        tile.Amount.Text = NumberFormatter.Amount(rewardAmount);
        tile.Colour(colour);
    }

    public void SetValues(RewardDataForLevelUp reward) =>
        SetValues(reward.rewardTypeData.name, reward.rewardTypeData.sprite, reward.rewardTypeData.ParticleColour, reward.value);

    public void Show(float duration) => tile.FadeTo(1, duration).InRealTime();

    public void Hide(float duration) => tile.FadeTo(0, duration).InRealTime();

    public void ScaleUp(float scaleTo, float duration) => tile.ScaleTo(tile.Scale with { Y = scaleTo }, duration).InRealTime();

    protected override void OnEnable()
    {
        tile.StopTweens();
        (tile.Alpha, tile.Scale) = (0, tile.Scale with { Y = 0 });
        Show(0.5f);
        ScaleUp(1, 0.2f);
    }
}
