/*
 * Adds a caption with the needed streak and a click callback to the reward medallion. SetData
 * stores the milestone before drawing it, and the click handler receives the view itself, so it
 * can read the milestone back through GetData.
 */
namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>One milestone on the streak bar.</summary>
public sealed class ValueRewardView : RewardView
{
    private const string UnlockValueLabel = "Streak ";

    private readonly Label _unlockValueText = Texts.Caption().Pinned(Anchors.Bottom, y: 26);
    private readonly Action<ValueRewardView> _onClicked;
    private ValueRewardData _valueRewardData = new();

    public ValueRewardView(Action<ValueRewardView> onClicked, Action onUnlockAnimationEnded, bool dontShowRewardsOnLock)
        : base(onUnlockAnimationEnded, dontShowRewardsOnLock)
    {
        _onClicked = onClicked;
        Add(_unlockValueText);
    }

    public ValueRewardData GetData() => _valueRewardData;

    /// <summary>
    /// One text serves as both the button's name and the caption: 7 gives "Streak 7" in both
    /// places.
    /// </summary>
    public void SetValue(int value) => Button.Name = _unlockValueText.Text = $"{UnlockValueLabel}{value}";

    public void SetData(ValueRewardData milestone)
    {
        _valueRewardData = milestone;
        SetValue(milestone.value);
        SetData(milestone.rewards, milestone.collectStatus);
    }

    protected override void Clicked() => _onClicked(this);
}
