using System.Globalization;
using Zelvik.Game.Table.Options;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Shell.Cities;

/// <summary>One city in the list. Its lock is for show: a tap is judged by the player's level at that moment.</summary>
public sealed class BetPlaceDetails(StakeCard card) : Component
{
    private Action<BetPlaceDetails>? _onClickedAction;

    public long PerPoint { get; private set; }

    public long GemsPerGame { get; private set; }

    public long Level { get; private set; }

    public EGameMode Mode { get; private set; }

    /// <summary>The balance that a game here needs. It is never charged.</summary>
    public long EntryFee { get; private set; }

    public bool IsShownLocked => card.Lock.Active;

    public static long GetMinCoins(long betPerPt, EGameMode mode) => Stakes.NewGameMinimum(betPerPt, mode);

    public long GetMinCoins() => GetMinCoins(PerPoint, Mode);

    public void SetData(CityStake stake, Action<BetPlaceDetails> onClicked, bool cityIsUnlocked)
    {
        (PerPoint, Level, GemsPerGame, _onClickedAction) = (stake.CoinsPerPoint, stake.Level, stake.GemsPerGame, onClicked);
        card.PerPoint.Text = TolvaneUtil.FormatNumberToMillion(PerPoint);
        card.Gems.Text = GemsPerGame.ToString(CultureInfo.InvariantCulture);
        card.Level.Text = Level.ToString(CultureInfo.InvariantCulture);
        UpdateGameModeValue();
        UpdateLockState(cityIsUnlocked);
    }

    /// <summary>Takes the chosen mode, and with it the fee and its text.</summary>
    public void UpdateGameModeValue()
    {
        Mode = (EGameMode)ConstantsZelvik.GameMode;
        UpdateEntryFee();
        UpdateMinCoins();
    }

    public void UpdateEntryFee() => EntryFee = GetMinCoins();

    public void UpdateMinCoins() => card.Fee.Text = EntryFee > 0 ? ShortNumber.FormatNumberToMillion(EntryFee) : "";

    public void Clicked() => _onClickedAction?.Invoke(this);

    public void UpdateLockState(bool cityIsUnlocked) => card.ShowLocked(!cityIsUnlocked, EntryFee > 0, GemsPerGame > 0);

    public void UnlockWithAnimation()
    {
        PrintLog.Log($"### Unlocking {Node.Name} with animation");
        card.PlayUnlocked(() => UpdateLockState(true));
    }

    protected override void OnWake() => Listen(card.Clicked, Clicked);
}
