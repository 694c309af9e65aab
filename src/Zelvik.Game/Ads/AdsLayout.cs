/*
 * Assembles the advert layer under one node. Build creates the loading panel and the network
 * first, because the controller takes both, and then passes the controller on to the time tracker.
 * The sample screens form a child branch of their own.
 */
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.Ads.Offers;
using Zelvik.Game.Ads.Policy;
using Zelvik.Game.Ads.Privacy;
using Zelvik.Game.Ads.Push;
using Zelvik.Game.Ads.Samples;
using Zelvik.Services;
using Zelvik.Services.Adverts;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads;

/// <summary>Everything of the advert layer that lasts from one scene to the next.</summary>
public static class AdsLayout
{
    public static Node Build(AdOptions options)
    {
        var loadingPanel = LoadingPanelLayout.Build();
        var network = new ServiceAdNetwork(options);
        var ads = new AdsController(options, [network], loadingPanel);
        var bundles = IntAdRewardProgress.Build(options.IsTestMode);
        return new Node("Adverts", loadingPanel.Node, bundles, SampleScreens(), TimeTracker.Build(ads))
            .Fill()
            .With(network, ads, new EUValidator(), new ConsentHandler(), new AppFocusInformer(), new PushMessageManager());
    }

    private static Node SampleScreens()
    {
        // One presenter serves both adverts and consent, and it is handed over only where the
        // service is the local implementation.
        var presenter = new SamplePresenter();
        (GameServices.Current.Adverts as LocalAdverts)?.Presenter = presenter;
        (GameServices.Current.Consent as LocalConsent)?.Presenter = presenter;
        return new Node("Samples").Fill().With(presenter);
    }
}
