/*
 * Adds the sound, the player data layer and the message panels to a scene's node, with ResumeScene
 * to lift the curtain once the scene is enabled.
 */
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Look.Sounds;
using Zelvik.Game.PlayerData;
using Zelvik.Game.Shell.Transitions;

namespace Zelvik.Game.Shell;

/// <summary>What every scene has on top of its own content.</summary>
public static class SharedPanels
{
    public static Node Around(Node scene)
    {
        // One instance serves both the message panels and the toasts.
        var support = new DialogSupport();
        scene.Add(SceneAudio.Build());
        return scene.With(new ScenePanelsManager(), new ResumeScene())
            .Holding(PlayerDataLayer.Build(RewardMultiplierLayout.Build()))
            .Holding(MessagePanelsHandler.Create(support), ToastMessage.Create(support.FindImage), SavingNotice.Build());
    }
}
