/*
 * Fills the picker whenever it is enabled and handles buying an emoji. LoadData takes the hub's
 * list, or waits for the hub's signal if it is still empty, then filters and sorts it.
 * ManageVisibleItems starts ApplyEffect, which fills and reveals the cells one after another. A
 * click on a cell checks the balance, takes the price and calls the hub, whose signal makes
 * EmojiPlayController close the picker and play.
 */
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.Table.Options;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Table.Emojis.Picker;

/// <summary>The picker's list: the emojis, cheapest first. A click takes the price and has the hub send the emoji.</summary>
public sealed class EmojiListController(EmojiController hub, Node listingContainer, Func<Node> cell)
    : ItemListController<EmojiDataGameObject, EmojiItemView>(listingContainer, cell)
{
    private const float Delay = 0.1f;
    /// <summary>
    /// The first cell appears after about 0.1 + 0.03 = 0.13 seconds, the tenth after about 0.4.
    /// </summary>
    private const float Interval = 0.03f;
    private const int MostEmptyLoads = 2;

    /// <summary>
    /// Counts the empty lists met since the picker was opened. At two, LoadData returns at its
    /// guard.
    /// </summary>
    private int _noDataFoundCount;
    private Lifetime? _entrance;

    public required ScrollView Window { get; init; }

    public required Node LoadingPanel { get; init; }

    public required Node NoResultPanel { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        (EmojiPlayController.EmojiPanelIsOpen, _noDataFoundCount) = (true, 0);
        Window.Offset = 0;
        LoadData();
    }

    protected override void OnDisable() => EmojiPlayController.EmojiPanelIsOpen = false;

    // Coins that the running game may still cost are not for spending.
    private static bool CanAfford(EmojiDataGameObject entry)
    {
        var balance = Currency.GetCurrencyValue(entry.PriceCurrency, true);
        var minimum = Stakes.NewGameMinimum(ConstantsZelvik.BetAmount, (EGameMode)ConstantsZelvik.GameMode);
        return balance >= entry.Price && (entry.currencyIsGem || balance > minimum);
    }

    private static void Refuse()
    {
        PrintLog.Warning("Low currency so can't play the emoji");
        MessagePanelsHandler.GetInstance()?.ShowMessageInPanel(new AdConfirmativePanelMessage
        {
            title = "Low Currency",
            message = "You only have sufficient coin for the current game.",
            canCloseWithOverlayPanel = true,
            AnalyticsLogMsg = "_FROM_EMOJI",
        });
    }

    private void LoadData()
    {
        PrintLog.Log("_emoji asked.");
        if (_noDataFoundCount >= MostEmptyLoads || hub.GetDownloadedEmojiData() is not { } emojis)
        {
            return;
        }

        LoadingPanel.Active = emojis.Count == 0;
        // An empty list means that the download has not ended, whereas null, a failed one, has
        // already returned above. The subscription is bound to WhileEnabled, so a closed picker
        // does not load.
        if (emojis.Count == 0)
        {
            _noDataFoundCount++;
            hub.OnEmojiDownloaded.Once(WhileEnabled, LoadData);
        }

        // False sorts before true, so coin emojis precede gem emojis whatever the price: 500 coins
        // come before 5 gems. Emojis without a preview are left out, and those for oneself appear
        // only if the picker was opened for oneself.
        var offered = emojis
            .Where(emoji => emoji.emojiPreviewImage is not null && (hub.PanelIsOpenForSelf || !emoji.ForSelfOnly))
            .OrderBy(emoji => emoji.currencyIsGem)
            .ThenBy(emoji => emoji.Price)
            .ThenBy(emoji => emoji.emojiName, StringComparer.CurrentCulture);
        ManageTheList(offered, ManageVisibleItems);
    }

    private void ManageVisibleItems()
    {
        // While the spinner shows, an empty list is not yet reported as having no results.
        NoResultFound(DataList.Count == 0 && !LoadingPanel.Active);
        EnableTotalItems(0);
        // An entrance still under way would go on filling the same cells alongside the new one.
        _entrance?.Stop();
        _entrance = Run(ApplyEffect);
    }

    private void NoResultFound(bool nothing) => NoResultPanel.Active = nothing;

    private async Task ApplyEffect()
    {
        await Wait.Seconds(Delay);
        // Zip stops at the shorter list, so no cell is shown without an emoji. Each is filled
        // before it is switched on, so old contents do not flash up.
        foreach (var (entry, view) in DataList.Zip(ViewItemList))
        {
            await Wait.RealSeconds(Interval);
            view.SetData(entry, OnClicked);
            view.Node.Active = true;
        }
    }

    private void OnClicked(EmojiDataGameObject entry)
    {
        if (!CanAfford(entry))
        {
            Refuse();
            return;
        }

        // The list comes from outside, and a price below zero must not pay the player.
        Currency.DecreaseCurrency(entry.PriceCurrency, Math.Max(0, entry.Price));
        PlaySelectedEmotes(entry);
    }

    private void PlaySelectedEmotes(EmojiDataGameObject entry) => hub.SendEmoji(entry);
}
