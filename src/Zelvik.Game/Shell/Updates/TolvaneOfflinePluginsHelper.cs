using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Shell.Rating;

namespace Zelvik.Game.Shell.Updates;

/// <summary>
/// Ties the modules to the lobby: the update requirement, the rating rule, the profile's avatar and the welcome coins.
/// </summary>
public sealed class TolvaneOfflinePluginsHelper : Singleton<TolvaneOfflinePluginsHelper>
{
    private const string Key_firstTime_login = "Key_first_time_login";
    private const string Key_firstTime_login_to_collect = "Key_first_time_login_collected";
    private const float AvatarCheckDelay = 2;

    private UpdateData? _updateData;
    private bool _firstTimeCalled = true;

    /// <summary>Raised with the welcome coins once they have arrived.</summary>
    public Signal<int> OnFirstCoinCollected { get; } = new();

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

    public UpdateData? GetUpdateData() => _updateData;

    public void SetUpdateData(UpdateData? data) => _updateData = data ?? _updateData;

    public EUpdateType GetUpdateRequirement() => _updateData switch
    {
        { hardUpdateAt: > Config.currentversion } => EUpdateType.hardUpgrade,
        { currentVersion: > Config.currentversion } => EUpdateType.lightUpgrade,
        _ => EUpdateType.noUpgrade,
    };

    /// <summary>
    /// Presents a new player's starting coins as a gift. Until they are collected, every visit offers them again.
    /// </summary>
    public void GiveFirstTimeLogin()
    {
        if (PendingWelcome <= 0 && App.Prefs.GetInt(Key_firstTime_login, 1) == 1)
        {
            TakeStartingCoins();
        }

        App.Prefs.SetInt(Key_firstTime_login, 0);
        if (PendingWelcome is > 0 and var pending)
        {
            var gift = OwedRewards.OweApart(ECurrency.coin, pending, remaining => PendingWelcome = (int)remaining);
            RewardCollectingScript.ShowPanelToCollectCurrency(gift, new()
            {
                Heading = "Welcome!",
                Title = Images.GetImage(TolvaneConstants.Names.WelcomeSprite),
                OnCollected = () => OnFirstCoinCollected.Raise(pending),
            });
        }
    }

    protected override void OnStart()
    {
        Listen(RemoteConfigController.OnRemoteConfigUpdated, OnRemoteDataObtained);
        OnRemoteDataObtained();
        Listen(Profile.OnPlayerInfoUpdated, RefreshPlayerData);
        Listen(Avatars.OnAvatarSelected, AvatarSelectionChanged);
        TolvaneOfflinePlugins.Init();
        After(AvatarCheckDelay, () => RefreshPlayerData(Profile.GetProfileData()));
    }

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

    private static void SetRateFrequency(RateFrequency? frequency)
    {
        if (frequency?.ratePanelFrequency is null)
        {
            ReportsLog.CrashExceptionLog("Failed to parse update data: there is no rate frequency");
            return;
        }

        RateGameScript.RateFrequencyList = frequency.ratePanelFrequency;
        RateGameScript.DaysBeforeDisplayingRatePanel = frequency.rateGapDays;
    }

    private static void AvatarSelectionChanged(AvatarData avatar) => Profile.SetAvatar(avatar.id, avatar.avatarSprite);

    private void OnRemoteDataObtained()
    {
        SetUpdateData(RemoteConfigHelper.AppUpdate);
        SetRateFrequency(RemoteConfigHelper.RateFrequencyData);
    }

    private void RefreshPlayerData(ProfileFullData playerData)
    {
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
}
