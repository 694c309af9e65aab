using Zelvik.Game.PlayerData.Goals.Lists;
using Zelvik.Game.Shell.Rating;
using Zelvik.Game.Shopping.Shelves;

namespace Zelvik.Game.Shell.Lobby;

/// <summary>The panels that the lobby's hub opens.</summary>
public sealed class LobbyPanels : Node
{
    public LobbyPanels(MainSceneUiManager hub)
    {
        this.Fill();
        Add(ShopLayout.Build());
        Achievements = Add(AchievementsLayout.Build(hub.ShowCompletedAchievementsPanel));
        CompletedAchievements = Add(AchievementsLayout.BuildCompleted());
        Rate = Add(RateLayout.Build(hub.ActionRatePanelDisplayed.Raise));
    }

    public Popup Achievements { get; }

    public Popup CompletedAchievements { get; }

    public Popup Rate { get; }
}
