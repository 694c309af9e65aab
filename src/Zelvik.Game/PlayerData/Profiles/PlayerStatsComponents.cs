/*
 * Writes the career counters of the three game modes, their totals and the coin balance into
 * labels. Enabling the component triggers SetValuesToDisplay, which calls Fill once per group with
 * a reader and a formatter. It does not listen for profile changes, so a table already in view
 * needs another call to refresh.
 */
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Fills the statistics table each time it is shown. A group that is left out is not filled.</summary>
public sealed class PlayerStatsComponents : Component
{
    public ModeValues? Played { get; init; }

    public ModeValues? Declared { get; init; }

    public ModeValues? CoinsWon { get; init; }

    public Label? NetCoinsValue { get; init; }

    public void SetValuesToDisplay()
    {
        Fill(Played, career => career.games_played, NumberFormatter.Digits);
        Fill(Declared, career => career.game_declared, NumberFormatter.Digits);
        Fill(CoinsWon, career => career.coins_won, ShortNumber.FormatNumberToMillion);
        // Without a label the right-hand side is not evaluated either, so the balance is not read.
        NetCoinsValue?.Text = ShortNumber.FormatNumberToMillion(Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true));
    }

    protected override void OnEnable() => SetValuesToDisplay();

    private static void Fill(ModeValues? group, Func<Career, long> read, Func<long, string> format)
    {
        if (group is null)
        {
            return;
        }
        var (classic, murder, kidnap) = (Of(EGameMode.classic), Of(EGameMode.murder), Of(EGameMode.kidnap));
        group.Classic.Text = format(classic);
        group.Murder.Text = format(murder);
        group.Kidnap.Text = format(kidnap);
        // Adds the raw numbers before formatting, so the total is not built from shortened
        // figures.
        group.Total.Text = format(classic + murder + kidnap);

        // A mode without a stored career yields a new Career, so its count shows as zero.
        long Of(EGameMode mode) => read(Profile.GetPlayerStatsOfAGameMode(mode));
    }

    /// <summary>One statistic's labels.</summary>
    public sealed record ModeValues(Label Classic, Label Murder, Label Kidnap, Label Total);
}
