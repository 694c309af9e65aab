/*
 * Shows a group of rewards on a round button and moves it between locked, ready and collected
 * looks. SetData rebuilds the reward pictures and then applies the status; SetCollectStatus can
 * also be called alone. It compares the new status with the remembered one to decide whether the
 * padlock springs open, and the end of that animation shows the rewards and calls the owner back.
 * Subclasses react to clicks by overriding Clicked.
 */
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>A group of rewards on a medallion, behind a padlock that springs open.</summary>
public class RewardView : Node
{
    private const float Side = 78;

    private static readonly Box Medallion = Surfaces.GoldTile with { Radius = Box.Round, BorderWidth = 3 };

    private readonly Node _items = Row(0).AtMost(Side);
    private readonly Node _lock = Badge("lock", Tone.Blue);
    private readonly Node _claimed = Badge("check", Tone.Green);
    private readonly Node _ready = Widgets.Tag("Claim", Tone.Gold).Pinned(Anchors.Top, y: -22).Blocking();
    private readonly Particles _confetti = Festive.Confetti(speed: 260);
    private readonly Action _onUnlockAnimationEnded;
    private readonly bool _dontShowRewardsOnLock;
    private CollectStatus? _collectStatus;

    public RewardView(Action onUnlockAnimationEnded, bool dontShowRewardsOnLock)
    {
        (_onUnlockAnimationEnded, _dontShowRewardsOnLock) = (onUnlockAnimationEnded, dontShowRewardsOnLock);
        Button = Add(Buttons.Of(Stack(_items, _lock, _claimed, _ready, _confetti).Fill(), Clicked).Fill());
        this.Sized(Side);
    }

    protected PressableButton Button { get; }

    public void SetData(IEnumerable<RewardData> rewards, CollectStatus status)
    {
        // The rewards come first because SetCollectStatus styles the item nodes that exist when it
        // runs; nodes added later would miss the dimming and the hidden amounts.
        UpdateTheRewards(rewards);
        SetCollectStatus(status);
    }

    public void ShowRewards() => _items.Active = true;

    public void HideAllItems() => _items.Active = false;

    public void SetCollectStatus(CollectStatus status)
    {
        // A null previous status means the first fill, so a view that starts out ready plays no
        // unlocking. Going from cantCollect to canCollect plays it, while canCollect set twice
        // does not.
        var unlocks = status == CollectStatus.canCollect && _collectStatus is not (null or CollectStatus.canCollect);
        var (isReady, isCollected) = (status == CollectStatus.canCollect, status == CollectStatus.collected);
        _collectStatus = status;
        _lock.StopTweens();
        // Undoes whatever an earlier spring left behind, such as scale 2 and alpha 0. The padlock
        // also stays visible while unlocking, since it is the node being animated.
        _lock.Scaled(1).Faded(1).Turned(0).Active = unlocks || status == CollectStatus.cantCollect;
        (_ready.Active, _claimed.Active) = (isReady, isCollected);
        // With the flag set, the rewards show only in the ready state, and during an unlock they
        // wait for UnlockAnimationEnded.
        if (_dontShowRewardsOnLock && (unlocks || !isReady))
        {
            HideAllItems();
        }
        else
        {
            ShowRewards();
        }

        Button.Face.Background = isReady
            ? Medallion with { Top = Palette.Violet, Shadow = Surfaces.Glow }
            : Medallion with { Top = Palette.PanelLight, Border = isCollected ? Palette.GreenLight : Palette.BlueLight };
        foreach (var item in _items.Children.OfType<ItemImageValue>())
        {
            item.ShowValue(!isCollected);
            item.Fade(isCollected ? 0.5f : 1, seconds: 0);
        }

        if (unlocks)
        {
            SpringOpen();
        }
    }

    protected virtual void Clicked()
    {
    }

    private static Sprite Badge(string icon, Tone tone) =>
        Widgets.Icon(icon, 28).Padded(5).Pinned(Anchors.TopRight, 6, -4).Backed(Surfaces.Solid(tone));

    /// <summary>
    /// Coins are pictured by amount, so different sums can have different art; other rewards go by
    /// their kind.
    /// </summary>
    private static Art? PictureOf(RewardData reward) =>
        Images.GetImage(reward.itemIdentifier == Rewards.Coin ? TolvaneConstants.Names.GetCoinName(reward.amount) : reward.Kind);

    private void UpdateTheRewards(IEnumerable<RewardData> rewards)
    {
        _items.DestroyChildren();
        foreach (var reward in rewards)
        {
            _items.Add(new ItemImageValue()).SetData(PictureOf(reward), reward.amount, showValueInShortFormat: true);
        }
    }

    /// <summary>
    /// The shake takes 0.4 s, then the confetti bursts while the padlock grows and fades together
    /// for 0.25 s, and the callback comes last.
    /// </summary>
    private void SpringOpen() => _lock.Sequence()
        .Then(_lock.PunchRotation(25, 0.4f))
        .Then(() => _confetti.Burst(18))
        .Then(_lock.ScaleTo(2, 0.25f)).With(_lock.FadeTo(0, 0.25f))
        .Then(UnlockAnimationEnded);

    private void UnlockAnimationEnded()
    {
        ShowRewards();
        _onUnlockAnimationEnded();
    }
}
