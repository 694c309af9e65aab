/*
 * Presents one request at a time and makes sure that it is handed over once. Present fills the
 * layout and keeps the request in _uncollected. The Collect button, or OnDisable if the panel is
 * closed first, takes it from there and starts its flights. Finished is raised when those flights
 * have ended, and RewardCollectingScript waits for it before it presents the next request. An
 * accepted multiplier changes the owed amount while the request is still uncollected.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>Shows one reward, or one list of them, until it is collected.</summary>
internal sealed class RewardPanel(RewardLayout view) : Component
{
    private const float ListFadeSeconds = 0.25f;
    private const float MultipliedTextSeconds = 1;

    private RewardRequest? _uncollected;
    /// <summary>
    /// In the order of the request's rewards, because a flight finds its starting tile by the
    /// reward's index.
    /// </summary>
    private List<RewardItemView> _tiles = [];

    /// <summary>Raised when the reward has been paid and the panel is free again.</summary>
    public Signal Finished { get; } = new();

    public void Present(RewardRequest request)
    {
        view.Popup.Open();
        _uncollected = request;
        var options = request.Options;
        view.Heading.Text = options.Heading;
        (view.TitleImage.Art, view.TitleImage.Active) = (options.Title, options.Title is not null);
        (view.Message.Text, view.Message.Active) = (options.Message, options.Message != "");
        view.Single.Active = request.Rewards.Count == 1;
        view.List.Active = !view.Single.Active;
        view.List.DestroyChildren();
        // Clears the offer and the button wording left by the previous reward, so it must come
        // before ShowSingle, which may set them again.
        WithdrawOffer();
        if (request.Rewards is [var reward])
        {
            ShowSingle(reward, options);
        }
        else
        {
            _tiles = [.. request.Rewards.Select(entry => RewardItemView.Create(entry.Kind, entry.Amount))];
            view.List.AddRange(_tiles.Select(tile => tile.Node));
        }
        view.Celebrate();
    }

    protected override void OnWake() => Listen(view.Collect.Clicked, CollectRewardsButtonClicked);

    /// <summary>
    /// Read at each enabling, so a changed remote setting takes effect the next time the panel
    /// opens.
    /// </summary>
    protected override void OnEnable()
    {
        view.CollectDelay.DelayVisibleTime = RemoteConfigHelper.CollectBtnDelay;
        view.CollectDelay.DelayInteractableWithVisibility = RemoteConfigHelper.CollectBtnInteractableWithVisibility;
    }

    // Closed from outside, the panel still hands over. If its scene is ending, the next frame never comes and the owed list pays.
    protected override void OnDisable()
    {
        view.MultipliedText.StopTweens();
        view.MultipliedText.Active = false;
        if (TakeUncollected() is { } request)
        {
            // With no starting node, the icons fly from the centre of the canvas.
            this.NextFrame(() => request.Fly(_ => null, Finished.Raise));
        }
    }

    private RewardRequest? TakeUncollected()
    {
        var request = _uncollected;
        _uncollected = null;
        return request;
    }

    private void ShowSingle(OwedReward reward, RewardOptions options)
    {
        var picture = reward.Kind == Rewards.Xp
            ? Rewards.Xp
            : CurrencyNames.GetCurrencyImageName(reward.Amount, CurrencyNames.GetCurrencyType(reward.Kind));
        view.Picture.Art = options.Image ?? Images.GetImage(picture);
        (view.Amount.Text, view.Amount.Color) = (NumberFormatter.Digits(reward.Amount), RewardLook.ColourOf(reward.Kind));
        // The tolerance treats a multiplier that is 1 but for rounding as no offer. A factor of
        // 0.5 is still offered, but only one above 1 rewords the Collect button.
        if (view.Offer is { } offer && options.Multiplier > 0 && MathF.Abs(options.Multiplier - 1) > 1e-5f)
        {
            MakeOffer(offer, reward, options);
        }
    }

    private void MakeOffer(IMultiplierOffer offer, OwedReward reward, RewardOptions options)
    {
        var icon = Images.GetImage(reward.Kind);
        offer.Node.Active = true;
        offer.SetButton(reward.Amount, options.Multiplier, total => Multiply(reward, total), icon, "Get", options.AnalyticsTag);
        if (options.Multiplier > 1)
        {
            (view.Collect.Text, view.Collect.Tone) = ($"{NumberFormatter.Digits(reward.Amount)} is enough", Tone.Blue);
        }
    }

    private void WithdrawOffer()
    {
        view.Offer?.Node.Active = false;
        (view.Collect.Text, view.Collect.Tone) = ("Collect", Tone.Gold);
    }

    /// <summary>
    /// The answer may come after the reward was collected or the panel closed. The owed amount is
    /// changed first, so both paths pay the new total: a reward no longer waiting here is paid at
    /// once without a flight, and one still waiting is animated and keeps waiting for Collect.
    /// </summary>
    private void Multiply(OwedReward reward, long total)
    {
        var before = reward.Amount;
        reward.ChangeAmount(total);
        if (_uncollected?.Rewards.Contains(reward) != true)
        {
            reward.PayRest();
            return;
        }
        ShowMultipliedRewardValue(before, total);
        WithdrawOffer();
    }

    private void ShowMultipliedRewardValue(long existingValue, long totalValue)
    {
        var text = view.MultipliedText;
        (text.Text, text.Active) = (NumberFormatter.Digits(totalValue), true);
        // Must be placed before the sequence is built, because the end of the rise is worked out
        // from the position at that moment.
        text.Scaled(RewardLayout.MultipliedTextScale).CanvasPosition = view.Choices.CanvasPosition;
        // For show only: the owed amount has already changed, so a press before the count ends
        // still collects the full total.
        text.Sequence()
            .Then(text.MoveTo(text.Position + RewardLayout.MultipliedTextRise, MultipliedTextSeconds))
            .Then(text.JumpToCanvas(view.Amount.CanvasPosition, RewardLayout.MultipliedTextJump, 1, MultipliedTextSeconds))
            .With(text.ScaleTo(1, MultipliedTextSeconds))
            .Then(() => text.Active = false)
            .Then(text.TweenNumber(0, 1, MultipliedTextSeconds, CountUp).Eased(Ease.Linear))
            .InRealTime();

        // From 100 to 300, a progress of 0.25 shows 150. The product is taken as a double, since a
        // float would lose digits of large amounts.
        void CountUp(float progress) => view.Amount.Text =
            NumberFormatter.Amount(existingValue + (long)((totalValue - existingValue) * (double)progress));
    }

    private void CollectRewardsButtonClicked()
    {
        // A second press finds nothing to take, so the reward cannot fly twice.
        if (TakeUncollected() is not { } request)
        {
            return;
        }
        if (view.Single.Active)
        {
            // The flight reads the picture's position, so it starts before the popup closes. The
            // request is already taken, so OnDisable does not hand it over again.
            request.Fly(_ => view.Picture, Finished.Raise);
            view.Popup.Close();
            return;
        }
        view.HideChoices();
        _tiles.ForEach(tile => tile.Hide(ListFadeSeconds));
        // The popup stays open behind the flights, and ListCollected closes it when the last has
        // ended.
        request.Fly(index => _tiles[index].Node, ListCollected);
    }

    private void ListCollected()
    {
        // If the panel was closed during the flights, OnDisable found no request and raised
        // nothing, so Finished is still raised below.
        if (IsEnabled)
        {
            view.Popup.Close();
        }
        Finished.Raise();
    }
}
