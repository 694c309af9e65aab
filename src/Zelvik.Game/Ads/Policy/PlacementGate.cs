/*
 * Answers whether a game action may bring an advert, from the current rules, the player's session
 * and game counts, and a stored time for each gated action. The first interstitial request starts
 * the session waits, and each advert seen through starts the intervals. Rules are fetched on each
 * check, but stored times change only when one of those two calls recomputes them.
 */
using Zelvik.Game.Ads.Models;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Ads.Policy;

/// <summary>Decides whether a placement may show an advert now, and keeps the earliest next moment of each.</summary>
internal sealed class PlacementGate(Func<AdPlacements> placements)
{
    /// <summary>
    /// RuleFor must have a rule for each action listed here, since CloseAllFor relies on it being
    /// non-null.
    /// </summary>
    private static readonly IReadOnlyList<GameActionsEnum> GatedActions =
    [
        GameActionsEnum.game_start, GameActionsEnum.game_exit, GameActionsEnum.end_game, GameActionsEnum.new_game,
        GameActionsEnum.app_focus_back,
    ];

    private readonly Dictionary<GameActionsEnum, DateTime> _nextTimes = GatedActions.ToDictionary(action => action, _ => Now);

    /// <summary>Whether the wait before each placement's first advert has begun.</summary>
    public bool SessionStarted { get; private set; }

    private static DateTime Now => App.Current.Now;

    /// <summary>
    /// Throws for an action outside GatedActions.
    /// </summary>
    public DateTime NextTime(GameActionsEnum action) => _nextTimes[action];

    /// <summary>
    /// An action without a rule is open. The time test is strict, so a placement is still closed at
    /// the exact stored moment.
    /// </summary>
    public bool IsOpen(GameActionsEnum action) =>
        RuleFor(action) is not { } rule
        || (rule.show
            && Sessions.SessionCount >= rule.min_session_count
            && Profile.GetPlayerTotalStats(EPlayerStats.games_started) >= rule.game_played
            && Profile.GetPlayerTotalStats(EPlayerStats.games_won) >= rule.game_won
            && Now > _nextTimes[action]);

    public void SetInitialNextIntAdsTime()
    {
        SessionStarted = true;
        CloseAllFor(rule => rule.min_session_duration);
    }

    /// <summary>
    /// An advert at one placement closes all of them, each for its own interval. With an interval
    /// of 60, a call at 12:00:00 keeps that placement closed through 12:01:00.
    /// </summary>
    public void UpdateNextIntAdLoadTime() => CloseAllFor(rule => rule.interval);

    private void CloseAllFor(Func<AdPlacementRule, int> seconds)
    {
        foreach (var action in GatedActions)
        {
            _nextTimes[action] = Now.AddSeconds(seconds(RuleFor(action)!));
        }
    }

    private AdPlacementRule? RuleFor(GameActionsEnum action) => action switch
    {
        GameActionsEnum.game_start => placements().int_ad_rule_game_start,
        GameActionsEnum.game_exit => placements().int_ad_rule_game_discard,
        GameActionsEnum.end_game => placements().int_ad_rule_game_end,
        GameActionsEnum.new_game => placements().int_ad_rule_new_game,
        GameActionsEnum.app_focus_back => placements().app_open_ad_rule,
        _ => null,
    };
}
