/*
 * Offers a popup whose button loads the main scene and, once that scene is current, adds the
 * reward tutorial to it.
 */
using Zelvik.Game.Shell.Lobby;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The way to a lobby that has the reward tutorial in it.</summary>
internal static class RewardTutorialDemo
{
    public static Node Build() => new Popup("Reward Tutorial", Column(Space.L,
        Texts.Body("The guide points at the daily reward, and the rest of the lobby waits."),
        Buttons.Primary("Show in the Lobby", OpenLobby)).Wide(440));

    private static void OpenLobby()
    {
        var app = App.Current;
        app.Run(async () =>
        {
            TolvaneUtil.LoadMainScene(GameActionsEnum.none);
            // Scenes.Current is whichever scene is showing, so adding before this wait ends could
            // put the tutorial on the scene being left.
            await Wait.Until(() => app.Scenes.CurrentName == TolvaneConstants.SceneNames.MAIN_SCENE);
            app.Scenes.Current.Add(TutorialForRewards.Build());
        });
    }
}
