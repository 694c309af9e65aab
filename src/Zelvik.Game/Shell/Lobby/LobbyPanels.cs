/*
 * Builds the lobby's panels as children of one full-screen node and keeps those that the hub or
 * the dock opens later. Panels that lead to others receive the opening action as a callback, so a
 * target held here must be built before the panel that leads to it. The level-up and rating panels
 * instead report back through the hub's signals.
 */
using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Shell.Choices;
using Zelvik.Game.Shell.Daily.Week;
using Zelvik.Game.Shell.FreeRewards;
using Zelvik.Game.Shell.LevelUps;
using Zelvik.Game.Shell.Options;
using Zelvik.Game.Shell.Profiles;
using Zelvik.Game.Shell.Wheel;
using Zelvik.Game.Shopping.Shelves;
using Zelvik.Game.Table.Tutorial;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>The panels that the lobby's hub opens.</summary>
public sealed class LobbyPanels : Node
{
    /// <summary>
    /// The hub's own constructor is still running here and its Panels is unset. Its methods may be
    /// passed on as callbacks, but must not be called yet.
    /// </summary>
    public LobbyPanels(MainSceneUiManager hub)
    {
        this.Fill();
        Add(ShopLayout.Build());
        Daily = Add(DailyRewardsLayout.Build());
        Wheel = SpinWheelLayout.Build();
        Add(Wheel.Popup);
        Achievements = Add(AchievementsLayout.Build(hub.ShowCompletedAchievementsPanel));
        CompletedAchievements = Add(AchievementsLayout.BuildCompleted());
        // Made before the profile, which takes Statistics.Open and would otherwise find null here.
        Statistics = Add(StatisticsLayout.Build());
        Profile = Add(ProfileLayout.Build(hub.ShowAvatarPanel, Statistics.Open));
        Avatars = Add(ProfileLayout.BuildAvatarPicker());
        CardDesigns = Add(CardDesignLayout.Build());
        var moreSettings = Add(SettingsLayout.BuildMoreSettings());
        Settings = Add(SettingsLayout.Build(
            () => TutorialLoader.LoadTutorial(allowStatUpdate: false), hub.ShowAboutUsPanel, moreSettings.Open));
        AboutUs = Add(InfoLayout.Build(hub.ShowOSPanel));
        Licences = Add(InfoLayout.BuildLicences());
        LevelUp = Add(LevelUpUIHandler.Build(hub.ActionLevelUpComplete.Raise));
        Rate = Add(RateLayout.Build(hub.ActionRatePanelDisplayed.Raise));
    }

    public Popup Daily { get; }

    public SpinManager Wheel { get; }

    /// <summary>
    /// Built and added at the first read, then kept, so later reads return the same popup and add
    /// no second one.
    /// </summary>
    public Popup Free => field ??= Add(FreeRewardsLayout.Build());

    public Popup Achievements { get; }

    public Popup CompletedAchievements { get; }

    public Popup Statistics { get; }

    public Popup Profile { get; }

    public Popup Avatars { get; }

    public Popup CardDesigns { get; }

    public Popup Settings { get; }

    public Popup AboutUs { get; }

    public Popup Licences { get; }

    public Node LevelUp { get; }

    public Popup Rate { get; }
}
