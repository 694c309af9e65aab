namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>One milestone on the streak bar.</summary>
public sealed class ValueRewardView : RewardView
{
    private const string UnlockValueLabel = "Streak ";

    private readonly Label _unlockValueText = Texts.Caption().Pinned(Anchors.Bottom, y: 26);
    private readonly Action<ValueRewardView> _onClicked;

    public ValueRewardView(Action<ValueRewardView> onClicked, Action onUnlockAnimationEnded, bool dontShowRewardsOnLock)
        : base(onUnlockAnimationEnded, dontShowRewardsOnLock)
    {
        _onClicked = onClicked;
        Add(_unlockValueText);
    }

    public ValueRewardData Data { get; private set; } = new();

    public void SetData(ValueRewardData milestone)
    {
        Data = milestone;
        Button.Name = _unlockValueText.Text = $"{UnlockValueLabel}{milestone.value}";
        SetData(milestone.rewards, milestone.collectStatus);
    }

    protected override void Clicked() => _onClicked(this);
}
