/*
 * Follows the game from launch to its first usable scene, and through the changes of scene after
 * that. A launch with a null scene leaves the choice to the game, which the tests see end at the
 * policy, the tutorial table, the lobby or a saved round. Later tests start in the lobby and ask
 * for the main scene again, to watch the curtain, the game speed and an advert that holds the
 * change up.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Foundation.Network;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Transitions;
using Zelvik.Services.Device;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Shell;

public sealed class StartupTests
{
    [Fact]
    public void TheScenesThatALaunchMayNameAreTheScenesThatAreRegistered()
    {
        using var game = new TestGame();

        Assert.Equal(ZelvikApp.SceneNames, game.App.Scenes.Names);
    }

    [Fact]
    public void ANewPlayerAcceptsThePolicyAndIsOfferedTheTutorialOnce()
    {
        using var game = new TestGame(new() { Scene = null }).Tap("Privacy Policy").Wait(5);
        Assert.EndsWith("privacy.html", Lobbies.Device.LastOpened!.AbsolutePath);
        // Both halves must be false: reading the policy does not accept it, and the adverts stay
        // uninitialised until it has been accepted.
        Assert.False(PrivacyPolicy.IsPrivacyPolicyAccepted() || game.Find<AdsController>().IsInitialized);

        game.Tap("Accept and Continue").WaitForScene(Lobbies.Table);
        Assert.Equal((true, false), (TolvaneConstants.IsTutorial, TolvaneConstants.Tut_AllowUpdatePlayerStat));
        // The tutorial launch is not counted as a session; the count becomes 1 only after the
        // relaunch below, which goes to the lobby.
        Assert.Equal((0, 0), (ConstantsZelvik.BetAmount, Sessions.SessionCount));

        game.Kill().Relaunch().ArriveInLobby().WaitForText("Welcome!");
        Assert.Equal((false, 1), (TolvaneConstants.IsTutorial, Sessions.SessionCount));
    }

    [Fact]
    public void APolicyThatCannotBeOpenedSaysSoInAToast()
    {
        // The page does not exist, so opening it fails. The player must get a toast and the log
        // exactly one line about it.
        var pages = new PageSettings { Privacy = "pages/missing.html" };
        using var game = new TestGame(new() { Scene = null, Settings = new() { Pages = pages } });

        game.Tap("Privacy Policy").WaitForText(Links.PageFailed);
        Assert.Single(game.Log, line => line.Contains("Could not open", StringComparison.Ordinal));
    }

    [Fact]
    public void TheTutorialLeadsToTheWelcomeAndOnlyTheNextVisitHasAPopUp()
    {
        using var game = TutorialSteps.FirstRun().FinishTutorial().Tap("Home").ArriveInLobby().WaitForText("Welcome!");
        // A tappable profile button shows that nothing covers the lobby after the gift. The daily
        // panel has to wait for the revisit.
        game.Tap("Collect").Wait(4);
        Assert.Equal((5000, true), (Lobbies.Balances.Coins, game.CanTap("Profile")));
        Assert.True(game.Revisit().Find<MainSceneUiManager>().Panels.Daily.IsOpen);
    }

    [Fact]
    public void AnOldHandWhoAcceptsANewPolicyGoesToTheLobby()
    {
        // One started game, written before the launch, is what separates this player from a new
        // one: accepting the policy then skips the tutorial.
        using var game = new TestGame(
            new() { Scene = null, Prepare = _ => Profile.SetPlayerStats(EPlayerStats.games_started, 1) });
        game.Tap("Accept and Continue").ArriveInLobby();
        Assert.False(TolvaneConstants.IsTutorial);
    }

    [Fact]
    public void ARelaunchGoesBackToASavedRound()
    {
        using var game = TestGame.InLobby().EnterCity(10).Tap("Start").WaitForMyTurn();
        var hand = game.HandText();
        // No scene is named for the relaunch, so the game has to find its own way to the table.
        // The same hand and the bet of 10 show that the round was restored and not dealt anew.
        game.Kill().RelaunchIn(null).ArriveIn(Lobbies.Table).WaitForMyTurn();
        Assert.Equal((hand, 10, true), (game.HandText(), ConstantsZelvik.BetAmount, Lobbies.Device.KeepAwake));
    }

    [Fact]
    public void TheFirstFramesDrawNoSvg()
    {
        using var game = new TestGame(new() { Scene = null }).Wait(0.3f);
        Assert.DoesNotContain(game.Visible().OfType<Sprite>(), sprite => sprite.Art is SvgArt);
    }

    [Fact]
    public void TheCurtainBlocksInputAndLeavesTheLobbyAtTheGameSpeed()
    {
        using var game = TestGame.InLobby();
        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        // The main scene is already loaded here, yet the curtain must still block taps for a
        // while; only on arrival does the profile button answer.
        game.Step(2).WaitForScene(Lobbies.Main).Wait(0.3f);
        Assert.False(game.CanTap("Profile"));
        Assert.True(game.ArriveInLobby().CanTap("Profile"));
        Assert.Equal(1.5f, game.App.Time.Scale);
    }

    [Fact]
    public void AnOpenAdvertHoldsTheChangeAndASecondGoAheadDoesNotRepeatIt()
    {
        using var game = TestGame.InLobby().StartAdverts();
        // Records each scene loaded from here on, so a repeated change would show up as extra
        // entries at the end.
        var loaded = new List<string>();
        game.App.Scenes.Loaded.Subscribe(game.App, loaded.Add);
        // The change is asked for first and the advert flags are set straight after, with no frame
        // run in between. The adverts were started earlier because the network is read from their
        // controller.
        TolvaneUtil.LoadMainScene(GameActionsEnum.none);
        (TolvaneConstants.ShowAdsOnTransition, TolvaneConstants.AdNetworkToShowInTransition) =
            (true, game.Find<AdsController>().Networks[0].AdNetwork);

        game.WaitForAdvert().Wait(8);
        // Eight seconds into the advert the curtain is still open, so the change is waiting for
        // the advert and not for a timer of that length.
        Assert.False(SceneChanger.GetInstance()!.BlocksInput);

        game.PassInterstitial().WaitUntil(() => SceneChanger.GetInstance()!.BlocksInput).Wait(0.3f);
        // This extra go-ahead arrives once the curtain has begun to block. The list must still
        // hold the transition scene and the lobby once each.
        game.Find<SceneTransitionScript>().ProceedToChangeScene();
        game.Wait(3);
        Assert.Equal([TolvaneConstants.SceneNames.TRANSITION_SCENE, Lobbies.Main], loaded);
    }
}
