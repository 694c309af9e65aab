namespace Zelvik.Game.Ads.Offers;

/// <summary>The look of the multiplier offer: a green button with the factor on its corner.</summary>
public static class RewardMultiplierLayout
{
    public static RewardMultiplierWithAd Build()
    {
        var button = Buttons.Go("Get", null, Pictures.Icon("video")).Named("Multiplier offer");
        return button.Attach(new RewardMultiplierWithAd
        {
            Button = button,
            TxtLabel = button.Label,
            RewardImage = button.Face.Add(Widgets.Picture(Pictures.Coin, 28)),
            TxtRewardToClaim = button.Face.Add(new Label("", Tone.Green.Dress(TextStyles.Button))),
            TxtMultiplier = button.Face.Add(Widgets.Tag("", Tone.Red).Pinned(Anchors.TopRight, Space.L, -12)),
        });
    }
}
