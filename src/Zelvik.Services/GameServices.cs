/*
 * Builds the set of services for one app and drives the mailbox that carries their answers.
 * Install loads the settings if none are given, constructs the set and provides it to the app,
 * from which Current fetches it. The private constructor also hooks CarryMail to each frame, so
 * answers posted to the context's mailbox run from there.
 */
using Zelvik.Engine;
using Zelvik.Engine.Timing;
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
    /// <summary>The default services of the current app, which keep nothing on disk and open nothing.</summary>
    public GameServices() : this(App.Current, new ServiceSettings(), dataFolder: null, shell: null)
    {
    }

    /// <summary>
    /// The order matters: Web needs Device, and RemoteConfig and Assets need Web. Each gets the
    /// object that exists now, so setting Web later leaves LocalRemoteConfig with the client it was
    /// built with. No frame hook is set here, so whoever calls this directly must run the mailbox's
    /// Deliver and Collect.
    /// </summary>
    public GameServices(ServiceSettings settings, ServiceContext context)
    {
        Settings = settings;
        Context = context;
        Device = new LocalDevice(settings.Device, context);
        Web = new HttpWebClient(settings.Web, Device, context.Mailbox);
        RemoteConfig = new LocalRemoteConfig(settings.RemoteConfig, Web, context, settings.Web.SizeLimit);
        Analytics = new LocalAnalytics(context);
        Assets = new LocalAssetDelivery(settings.AssetDelivery, Web, context);
        Store = new TestStore(settings.Store, context);
        Adverts = new LocalAdverts(settings.Adverts, context.Mailbox);
        Consent = new LocalConsent(settings.Consent, context.Mailbox);
    }

    private GameServices(App app, ServiceSettings settings, string? dataFolder, ISystemShell? shell)
        : this(settings, ServiceContext.Of(app, dataFolder, shell)) => app.EachFrame(() => CarryMail(app));

    public static GameServices Current => App.Current.Get<GameServices>();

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

    /// <summary>Gives an app its services. Without settings they are read from the data folder.</summary>
    public static GameServices Install(
        App app, ServiceSettings? settings = null, string? dataFolder = null, ISystemShell? shell = null) =>
        app.Provide(new GameServices(app, settings ?? ServiceSettings.Load(dataFolder, app.Log), dataFolder, shell));

    private void CarryMail(App app)
    {
        app.Attempt(() => Context.Mailbox.Deliver(app.Time.RealDelta));
        // Comes after Deliver, so that a letter posted by an answer in frame 6 is only collected
        // then, and runs in frame 7 at the earliest.
        Context.Mailbox.Collect();
    }
}
