/*
 * Runs the lobby's list of cities while the scene is open. OnWake notes the player's levels, takes
 * the stake table and shows the shipped cards; OnStart then opens a short window in which
 * downloaded cities may replace them. MakeCards pairs cities with stakes by position and ShowCards
 * puts the result into the list. When the main screen signals ActionRatePanelDisplayed,
 * UnlockCitiesInTurn closes the window if there are new cities to open, and plays them behind a
 * click blocker.
 */
using Zelvik.Game.Downloads;
using Zelvik.Game.Downloads.Groups;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Choices;
using Zelvik.Game.Shell.Cities.Scrolling;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Updates;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Cities;

/// <summary>
/// The lobby's list of cities. It shows the shipped cards, swaps in the downloaded ones if they come quickly, and after a
/// level-up opens the newly reached cities one by one.
/// </summary>
/// <param name="citiesToShowAsDefault">The stake-free city first.</param>
public sealed class GameEntryCityHandler(ScrollListHelper list, IReadOnlyList<CityCardData> citiesToShowAsDefault)
    : Singleton<GameEntryCityHandler>
{
    private const string KEY_loading_cities_timeout = "key_waiting_time_cities";
    private const float SecondsBeforeFirstUnlock = 0.5f;
    private const float SecondsPerUnlockStep = 1.3f;

    private readonly CityGate _gate = new(list);
    /// <summary>
    /// Begins with the built-in stakes, so cards can be made even if no complete remote table
    /// arrives.
    /// </summary>
    private GameLocationsData _gameLocationData = new();
    private long _lastLevelOnThisScene = 1;
    /// <summary>
    /// The highest city level whose card is made open. Cards above it start locked.
    /// </summary>
    private long _levelShownOpen;
    private bool _canShowCitiesAfterDownload;

    public required Node ClickBlockPanel { get; init; }

    public required Button GameResumeButton { get; init; }

    public List<BetPlaceDetails> Cities { get; private set; } = [];

    private static long Level => Profile.GetPlayerTotalStats(EPlayerStats.level);

    private static bool CameFromStartUp => LastScene == SceneNames.SPLASH_SCENE;

    /// <summary>
    /// FindLastIndex gives -1 when no city matches or the list is empty, and that becomes the first
    /// position.
    /// </summary>
    private int LastReached => Math.Max(0, Cities.FindLastIndex(city => city.Level <= Level));

    public static void ResumeLastGame() => TolvaneUtil.LoadGameScene(GameActionsEnum.none);

    protected override void OnWake()
    {
        // Taken now, because the hub moves both the level and the compensation mark on as it starts.
        _lastLevelOnThisScene = LastLevel;
        // Decides whether newly reached cities start locked, to be opened by the animation. Going
        // from level 5 to 7, a level 6 city starts locked if the rewards are compensated and open
        // if they are not.
        _levelShownOpen = LevelUpRewardsCompensated ? LastLevel : Math.Max(LastLevel, Level);
        Listen(RemoteConfigController.OnRemoteConfigUpdated, RemoteDataFetched);
        // Called by hand before the cards are made, because MakeCards reads the stakes and the
        // signal may not come until later.
        RemoteDataFetched();
        LoadDefaultItems();
        Listen(App.Find<MainSceneUiManager>(includeInactive: true)!.ActionRatePanelDisplayed, () => Run(UnlockCitiesInTurn));
    }

    protected override void OnStart()
    {
        // Opened before the download is requested, so that a list which arrives at once is not
        // turned away.
        _canShowCitiesAfterDownload = true;
        TaskTimeOut.NewTimeOut(KEY_loading_cities_timeout, 1, null, CityDownloadTimeOut, this);
        Listen(AssetDeliveryDownloader.OnCitiesEntryListDownloaded, OnCitiesObtained);
        AssetDeliveryDownloader.GetInstance()?.DownloadCities();
        TolvaneOfflinePluginsHelper.GetInstance()?.OnFirstCoinCollected.Subscribe(this, _ => SnapToTheItem());
        GameModeController.GetInstance()?.OnModeChanged.Subscribe(this, UpdateGameModes);
        GameResumeButton.Active = ConstantsZelvik.IsLastGameSaved();
        Listen(GameResumeButton.Clicked, ResumeLastGame);
    }

    protected override void OnDestroy() => AssetDeliveryDownloader.GetInstance()?.ReleaseCityFromMemory();

    /// <summary>
    /// Takes the remote table only if all three lists are there, and otherwise keeps the one in
    /// use. Cards already made keep their stakes until MakeCards runs again.
    /// </summary>
    private void RemoteDataFetched()
    {
        var table = RemoteConfigHelper.GameLocationsDataRemote;
        if (table is { coinsPerPoint: not null, minLevelForCity: not null, gemsPerGame: not null })
        {
            _gameLocationData = table;
        }
        else
        {
            PrintLog.Error("Failed to properly get the remote data for the game location");
        }
    }

    private void LoadDefaultItems()
    {
        MakeCards(citiesToShowAsDefault);
        ShowCards(LastReached);
    }

    private void CityDownloadTimeOut() => _canShowCitiesAfterDownload = false;

    /// <summary>
    /// Swaps the cards once at most, as the flag is cleared here. A late, null or empty list leaves
    /// the shipped cards standing.
    /// </summary>
    private void OnCitiesObtained(List<CityCardData>? downloaded)
    {
        if (_canShowCitiesAfterDownload && downloaded is { Count: > 0 })
        {
            _canShowCitiesAfterDownload = false;
            UpdateCities([citiesToShowAsDefault[0], .. downloaded]);
        }
    }

    private void UpdateCities(IEnumerable<CityCardData> cities)
    {
        PrintLog.Log($"##### user level is : {Level} and last level is : {_lastLevelOnThisScene}");
        MakeCards(cities);
        ShowCards(StartIndex());
    }

    /// <summary>
    /// Zip stops at the shorter side, so a city without a stake gets no card and a spare stake is
    /// ignored. The built-in 17 rows and the stake-free one allow 18 cards at most. The spread runs
    /// the query once, so the cards kept in Cities are the ones that go into the list.
    /// </summary>
    private void MakeCards(IEnumerable<CityCardData> cities) =>
        Cities = [.. cities.Zip(_gameLocationData.WithStakeFreeCity(), MakeCard)];

    private BetPlaceDetails MakeCard(CityCardData city, CityStake stake)
    {
        var card = new StakeCard(city.name, city.Art);
        var details = card.Attach(new BetPlaceDetails(card));
        details.SetData(stake, _gate.ItemClicked, cityIsUnlocked: stake.Level <= _levelShownOpen);
        return details;
    }

    private void ShowCards(int index) =>
        list.AddNewItems(Cities.Select(city => city.Node), clearAll: true, index, CameFromStartUp);

    /// <summary>
    /// Picks the card to rest on after a swap: the highest city reached if either setting asks for
    /// it, otherwise the further of the best affordable city and the one last tapped.
    /// </summary>
    private int StartIndex()
    {
        var coins = Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: true);
        var affordable = Cities.FindLastIndex(city => city.Level <= Level && city.EntryFee <= coins);
        var followsLevel = _gameLocationData.scrollAsPerLevelOnFirstLoad || _gameLocationData.scrollAsPerLevelOnReturnToMain;
        var start = followsLevel ? LastReached : Math.Max(0, Math.Max(affordable, LastCityIndex));
        // Moves on by one for each stake row between the two levels: from 5 to 9 the built-in rows
        // for 6 and 9 count, which adds 2. The list clamps an index past its last card.
        return start + _gameLocationData.minLevelForCity.Count(level => LastLevel < level && level <= Level);
    }

    private void UpdateGameModes() => Cities.ForEach(city => city.UpdateGameModeValue());

    private void SnapToTheItem() => ScrollToTheSuggestedPoint(waitTime: 1);

    /// <summary>
    /// LastReached is read when the wait is over, so a level gained in the meantime counts.
    /// </summary>
    private void ScrollToTheSuggestedPoint(float waitTime) =>
        After(waitTime, () => list.ScrollTo(LastReached, directlyPosition: false), Clock.Real);

    private void ShowClickBlockPanel(bool show) => ClickBlockPanel.Active = show;

    private async Task UnlockCitiesInTurn()
    {
        // Turned into a list before the first wait, so a level that changes during the animations
        // does not alter which cities are opened.
        var reached = Cities.Index().Where(city => _lastLevelOnThisScene < city.Item.Level && city.Item.Level <= Level)
            .Select(city => city.Index).ToList();
        if (reached.Count == 0)
        {
            return;
        }

        // The cards must stay the same ones until the last has opened.
        _canShowCitiesAfterDownload = false;
        // Starts one card before the first new city, so that there is a glide to see.
        list.ScrollTo(reached[0] - 1, directlyPosition: true);
        ShowClickBlockPanel(true);
        foreach (var index in reached)
        {
            // Each city has a pause, a glide and then its unlocking. Two cities take 0.5 + 1.3
            // seconds and then 1.3 + 1.3, so the second opens after about 4.4 seconds.
            await Wait.Seconds(index == reached[0] ? SecondsBeforeFirstUnlock : SecondsPerUnlockStep);
            list.ScrollTo(index, directlyPosition: false);
            await Wait.Seconds(SecondsPerUnlockStep);
            Cities[index].UnlockWithAnimation();
        }

        ShowClickBlockPanel(false);
    }
}
