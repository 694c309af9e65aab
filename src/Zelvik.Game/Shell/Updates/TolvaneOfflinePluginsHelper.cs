using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Shell.Plugins;

namespace Zelvik.Game.Shell.Updates;

/// <summary>
/// Ties the modules to the lobby: the update requirement, the rating rule, the profile's avatar and the welcome coins.
/// </summary>
public sealed class TolvaneOfflinePluginsHelper : Singleton<TolvaneOfflinePluginsHelper>
{
    private const string Key_firstTime_login = "Key_first_time_login";
    private const string Key_firstTime_login_to_collect = "Key_first_time_login_collected";
    private const string Key_delay_info_check = "delay_player_info_check";
    private const float AvatarCheckDelay = 2;

    private UpdateData? _updateData;
    private int _welcomeOffered;
    private bool _firstTimeCalled = true;

    /// <summary>Raised with the welcome coins once they have arrived.</summary>
    public Signal<int> OnFirstCoinCollected { get; } = new();

    public bool OldDataChecked { get; private set; }

    private static int PendingWelcome
    {
        get => App.Prefs.GetInt(Key_firstTime_login_to_collect);
        set
        {
            if (value > 0)
            {
                App.Prefs.SetInt(Key_firstTime_login_to_collect, value);
            }
            else
            {
                LocalData.DeleteData(Key_firstTime_login_to_collect);
            }
        }
    }

    public static void SetRateFrequency(RateFrequency? frequency)
    {
        if (frequency?.ratePanelFrequency is null)
        {
            ReportsLog.CrashExceptionLog("Failed to parse update data: there is no rate frequency");
            return;
        }

        RateGameScript.RateFrequencyList = frequency.ratePanelFrequency;
        RateGameScript.DaysBeforeDisplayingRatePanel = frequency.rateGapDays;
    }

    public static void AvatarSelectionChanged(AvatarData avatar) => Profile.SetAvatar(avatar.id, avatar.avatarSprite);

    public void OnRemoteDataObtained()
    {
        SetUpdateData(RemoteConfigHelper.AppUpdate);
        SetRateFrequency(RemoteConfigHelper.RateFrequencyData);
    }

    public UpdateData? GetUpdateData() => _updateData;

    public void SetUpdateData(UpdateData? data) => _updateData = data ?? _updateData;

    public EUpdateType GetUpdateRequirement() => _updateData switch
    {
        { hardUpdateAt: > Config.currentversion } => EUpdateType.hardUpgrade,
        { currentVersion: > Config.currentversion } => EUpdateType.lightUpgrade,
        _ => EUpdateType.noUpgrade,
    };

    /// <summary>
    /// Presents a new player's starting coins as a gift, once on each visit until they are collected.
    /// </summary>
    public void GiveFirstTimeLogin()
    {
        if (PendingWelcome <= 0 && App.Prefs.GetInt(Key_firstTime_login, 1) == 1)
        {
            TakeStartingCoins();
        }

        App.Prefs.SetInt(Key_firstTime_login, 0);
        if (_welcomeOffered == 0 && PendingWelcome is > 0 and var pending)
        {
            _welcomeOffered = pending;
            var gift = OwedRewards.OweApart(ECurrency.coin, pending, remaining => PendingWelcome = (int)remaining);
            RewardCollectingScript.ShowPanelToCollectCurrency(gift, new()
            {
                Heading = "Welcome!",
                Title = Images.GetImage(TolvaneConstants.Names.WelcomeSprite),
                OnCollected = SuccessFirstReward,
            });
        }
    }

    /// <summary>The pending amount has gone by now: it falls with each coin that arrives.</summary>
    public void SuccessFirstReward()
    {
        if (_welcomeOffered > 0)
        {
            OnFirstCoinCollected.Raise(_welcomeOffered);
            _welcomeOffered = 0;
        }
    }

    public void DelayCheckPlayerInfo()
    {
        var token = TaskCancellation.New(Key_delay_info_check);
        token.Register(After(AvatarCheckDelay, () => RefreshPlayerData(Profile.GetProfileData())).Stop);
    }

    public void ProfileUpdated(ProfileFullData playerData) => RefreshPlayerData(playerData);

    /// <summary>Sees to it that an avatar is selected, and the first time also that the profile shows it.</summary>
    public void RefreshPlayerData(ProfileFullData playerData)
    {
        OldDataChecked = true;
        if (Avatars.GetSelectedAvatar() is null)
        {
            Avatars.SetDefaultAvatarInUse();
        }

        if (_firstTimeCalled && Avatars.GetSelectedAvatar() is { } avatar
            && (Profile.MySprite is null || avatar.id != playerData.avatar))
        {
            _firstTimeCalled = false;
            AvatarSelectionChanged(avatar);
        }
    }

    /// <summary>Whether anything was carried over. The lobby has no older data of its own.</summary>
    public bool TransferOldDataToNew()
    {
        OldDataChecked = true;
        return false;
    }

    protected override void OnStart()
    {
        Listen(RemoteConfigController.OnRemoteConfigUpdated, OnRemoteDataObtained);
        OnRemoteDataObtained();
        Listen(Profile.OnPlayerInfoUpdated, ProfileUpdated);
        Listen(Avatars.OnAvatarSelected, AvatarSelectionChanged);
        TolvaneOfflinePlugins.Init();
        DelayCheckPlayerInfo();
    }

    protected override void OnDestroy() => TaskCancellation.CancelTheToken(Key_delay_info_check);

    private static void TakeStartingCoins()
    {
        if (Currency.IsCurrentCurrencySameAsDefault())
        {
            PendingWelcome = (int)Currency.GetCurrencyValue(ECurrency.coin, valueToDisplay: false);
            Currency.SetCurrencyValue(ECurrency.coin, 0);
        }
        else
        {
            // Adding nothing ends the new player's state, in which the balance is shown as 0.
            Currency.IncreaseCurrency(ECurrency.coin, 0);
        }
    }
}
