using Zelvik.Services.Adverts;
using Zelvik.Services.Analytics;
using Zelvik.Services.AssetDelivery;
using Zelvik.Services.Consent;
using Zelvik.Services.Device;
using Zelvik.Services.Purchasing;
using Zelvik.Services.RemoteConfig;
using Zelvik.Services.Settings;
using Zelvik.Services.Web;

namespace Zelvik.Services;

/// <summary>The outside world as the game sees it. Each service starts as its local stand-in and can be replaced.</summary>
public sealed class GameServices
{
    public GameServices(ServiceSettings settings, ServiceContext context)
    {
        Settings = settings;
        Context = context;
        Device = new LocalDevice(settings.Device, context);
        Web = new HttpWebClient(settings.Web, Device, context.Mailbox);
        RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig, Web, context);
        Analytics = new LocalAnalytics(context);
        Assets = new LocalAssetDelivery(settings.AssetDelivery, Web, context);
        Store = new TestStore(settings.Store, context);
        Adverts = new LocalAdverts(settings.Adverts, context.Mailbox);
        Consent = new LocalConsent(settings.Consent, context.Mailbox);
    }

    public ServiceSettings Settings { get; }

    public ServiceContext Context { get; }

    public IDevice Device { get; set; }

    public IWebClient Web { get; set; }

    public IRemoteConfigService RemoteConfig { get; set; }

    public IAnalyticsService Analytics { get; set; }

    public IAssetDelivery Assets { get; set; }

    public IStoreService Store { get; set; }

    public IAdvertService Adverts { get; set; }

    public IConsentService Consent { get; set; }
}
