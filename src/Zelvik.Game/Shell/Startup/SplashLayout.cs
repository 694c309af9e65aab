using Zelvik.Game.Shell.Transitions;

namespace Zelvik.Game.Shell.Startup;

/// <summary>The start-up screen: a fan of cards opens, and the name and the mountains come up around it.</summary>
public static class SplashLayout
{
    private const float FanSeconds = 0.55f;
    private const float SceneryAt = 0.5f;
    private const float ScenerySeconds = 0.4f;
    private const float EndsAt = 1.1f;

    public static Node Build()
    {
        var title = new TitleScreen();
        var accept = Buttons.Primary("Accept and Continue", null);
        var policy = Buttons.Link("Privacy Policy", null);
        var splash = new SplashController
        {
            ShowLogs = App.Current.DevMode,
            Animation = title.Attach(new AnimationTriggerHandler()),
            ATTRequestScript = title.Attach(new IOSATTScript()),
            PrivacyAcceptingPanel = PrivacyPanel(accept, policy),
            AcceptAndContinueButton = accept,
            PrivacyPolicyButton = policy,
        };
        Animate(title, splash.Animation);
        return Stack(title, splash.PrivacyAcceptingPanel).With(new ArtWarmUp(), splash);
    }

    private static Popup PrivacyPanel(Node accept, Node policy)
    {
        var text = Texts.Body("Namaste! Before the first deal, please read and accept our privacy policy.");
        var card = Column(Space.S, text, policy, accept).Wide(560).Padded(Space.XL, Space.L).Backed(Surfaces.Panel);
        return new Popup(card.At(Anchors.Bottom, y: -Space.XL), dimmed: false);
    }

    // The scenery is SVG and the cards are not, so the first frames need not wait for any file to be parsed.
    private static void Animate(TitleScreen title, AnimationTriggerHandler relay)
    {
        var show = title.Sequence();
        foreach (var card in title.Fan)
        {
            show.At(0, card.RotateTo(card.Rotation, FanSeconds).Eased(Ease.OutBack));
            card.Rotation = 0;
        }

        foreach (var picture in title.Scenery)
        {
            show.At(SceneryAt, picture.Faded(0).FadeTo(1, ScenerySeconds));
        }

        show.Rest(EndsAt - SceneryAt - ScenerySeconds).InRealTime().OnComplete(relay.TriggerAnimationEnd);
    }
}
