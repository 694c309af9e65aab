using Zelvik.Game.Ads.Offers;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>The advert slots in a row, joined by links that turn to gold as the player goes along.</summary>
public sealed class RewardChain : Node
{
    private const float ConnectorDuration = 1;
    private const float LinkLength = 62;

    private readonly List<RewardedVideoAdBtn> _slots = [];
    private readonly List<ProgressBar> _connectors = [];
    private readonly Row _row = Row(0).Padded(Space.M, Space.M);
    private readonly ScrollView _scroll;

    public RewardChain()
    {
        _scroll = Add(Widgets.Scroll(_row, Axis.Horizontal).Padded(0).FillWidth());
        this.FillWidth().Backed(Surfaces.Well);
    }

    /// <param name="claim">Hears a slot's index, with true when it is granted and false once it is collected.</param>
    public void Build(IEnumerable<FreeReward> rewards, Action<int, bool> claim)
    {
        _row.DestroyChildren();
        _slots.Clear();
        _connectors.Clear();
        foreach (var (index, reward) in rewards.Index())
        {
            if (index > 0)
            {
                _connectors.Add(_row.Add(Link()));
            }

            var slot = RewardedVideoAdBtn.Create(granted => claim(index, granted));
            slot.SetValues(index + 1, reward.is_coin ? ECurrency.coin : ECurrency.gem, reward.reward_value, reward.ad_free);
            _row.Add(slot.Node);
            _slots.Add(slot);
        }

        Active = _slots.Count > 0;
    }

    /// <summary>Shows so many slots as collected, opens the next one and brings it into view.</summary>
    public void UnlockNextAdReward(int taken)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            slot.LockUnlockRewards(index != taken);
            slot.CollectedReward(index < taken);
        }

        foreach (var (index, link) in _connectors.Index())
        {
            link.StopTweens();
            link.Value = index < taken ? link.Value : 0;
            if (index < taken)
            {
                link.TweenNumber(Math.Max(0.2f, link.Value), 1, ConnectorDuration, value => link.Value = value);
            }
        }

        var nextMiddle = Space.M + (taken * (RewardSlotLayout.Width + LinkLength)) + (RewardSlotLayout.Width / 2);
        _scroll.StopTweens();
        _scroll.TweenNumber(_scroll.Offset, nextMiddle - (_scroll.Size.X / 2), 1, offset => _scroll.Offset = offset);
    }

    private static ProgressBar Link() => new ProgressBar(LinkLength, 12)
        .Holding(Widgets.Icon("forward", 30).Padded(7).Pinned(Anchors.Centre).Backed(Surfaces.Solid(Tone.Blue)));
}
