/*
 * Chains the start-up steps through events and picks the first scene to open. OnWake links them:
 * the animation's end asks for tracking, the answer to that asks for consent, and completed
 * consent calls StartSceneLoading. If the policy was accepted earlier the way is clear; otherwise
 * the panel shows and its accept button takes up the path again. Both ways meet in
 * StartLoadingMainScene, where _startTutorial decides between the tutorial and ChangeScene.
 */
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Round.Saving;
using Zelvik.Game.Shell.Plugins;
using Zelvik.Game.Table.Tutorial;
using static Zelvik.Game.Foundation.Settings.TolvaneConstants;

namespace Zelvik.Game.Shell.Startup;

/// <summary>
/// Walks the steps of start-up, each waiting for the one before: the animation, tracking, consent and the privacy policy.
/// Then it opens the tutorial, the saved round or the lobby.
/// </summary>
public sealed class SplashController : Component
{
    /// <summary>
    /// Set only when the policy still has to be accepted. With the policy already accepted it stays
    /// false, even for a player who has started no game.
    /// </summary>
    private bool _startTutorial;

    public bool ShowLogs { get; init; }

    public required AnimationTriggerHandler Animation { get; init; }

    public required IOSATTScript ATTRequestScript { get; init; }

    public required Node PrivacyAcceptingPanel { get; init; }

    public required Button AcceptAndContinueButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public void ShowPrivacyAcceptPanel(bool show) => PrivacyAcceptingPanel.Active = show;

    protected override void OnWake()
    {
        CurrentScene = SceneNames.SPLASH_SCENE;
        Listen(Animation.OnAnimationEnded, ATTRequestScript.RequestAppTrackingConfirmation);
        Listen(IOSATTScript.OnAATConfirmed, IOSATTConsentObtained);
        Listen(ConsentHandler.OnConsentCompleted, StartSceneLoading);
    }

    protected override void OnStart()
    {
        // Starts the modules, Profile among them, whose statistics StartSceneLoading reads.
        TolvaneOfflinePlugins.Init();
        if (ShowLogs)
        {
            PrintLog.StartLog();
        }
        else
        {
            PrintLog.StopLog();
        }

        Listen(PrivacyPolicyButton.Clicked, OpenPrivacyPolicyLink);
        Listen(AcceptAndContinueButton.Clicked, AcceptPrivacyPolicy);
    }

    private static void OpenPrivacyPolicyLink() => Links.OpenPrivacyPolicy();

    private static void IOSATTConsentObtained() => ConsentHandler.GetInstance()?.RequestConsent(isUnderAge: false);

    private static void LoadTutorialGame() => TutorialLoader.LoadTutorial(allowStatUpdate: false);

    private static async Task ChangeScene()
    {
        await Wait.Frame;
        // Read once, so that the scene and the screen setting agree: a saved round opens the game
        // scene with the screen kept awake, and anything else opens the main scene without that.
        var saved = GameDataZelvik.CanResume();
        TolvaneUtil.LoadScene(
            saved ? SceneNames.GAME_SCENE : SceneNames.MAIN_SCENE, GameActionsEnum.none, keepScreenAwake: saved);
        // The tutorial path does not pass here, so it adds no session.
        Sessions.IncreaseSessionCount();
    }

    private void StartSceneLoading()
    {
        if (PrivacyPolicy.IsPrivacyPolicyAccepted())
        {
            StartLoadingMainScene();
            return;
        }

        // Decided before the panel shows and used after the button is pressed. With 0 games
        // started the tutorial follows, with 1 or more ChangeScene does.
        _startTutorial = Profile.GetPlayerTotalStats(EPlayerStats.games_started) <= 0;
        ShowPrivacyAcceptPanel(true);
    }

    private void AcceptPrivacyPolicy()
    {
        PrivacyPolicy.AcceptPrivacyPolicy();
        ShowPrivacyAcceptPanel(false);
        StartLoadingMainScene();
    }

    private void StartLoadingMainScene()
    {
        // Reached only with the policy accepted, so these actions do not start while the panel is
        // waiting.
        EUValidator.GetInstance()?.StartActions();
        if (_startTutorial)
        {
            LoadTutorialGame();
        }
        else
        {
            Run(ChangeScene);
        }
    }
}
