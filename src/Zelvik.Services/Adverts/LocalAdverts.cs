namespace Zelvik.Services.Adverts;

/// <summary>Stands in for an advertising service with the game's own sample cards.</summary>
public sealed class LocalAdverts(AdvertSettings settings, Mailbox mailbox) : IAdvertService
{
    private const string NoFill = "No advert is available.";

    /// <summary>Without one, every showing fails.</summary>
    public IAdvertPresenter? Presenter { get; set; }

    public HashSet<AdvertFormat> FailToLoad { get; } = [.. settings.FailToLoad];

    public HashSet<AdvertFormat> FailToShow { get; } = [.. settings.FailToShow];

    /// <summary>The advert that covers the window now.</summary>
    public SampleAdvert? Showing { get; internal set; }

    /// <summary>Only noted, as the samples use nobody's data.</summary>
    public DataProcessingOptions? DataProcessing { get; private set; }

    /// <summary>Hears every request, for tests and tools.</summary>
    public event Action<AdvertRequest>? Requested;

    public void Initialise(bool hasConsent, Action<IReadOnlyDictionary<string, bool>> done) =>
        mailbox.Post(() => done(new Dictionary<string, bool> { ["samples"] = true }));

    public void SetDataProcessingOptions(DataProcessingOptions options) => DataProcessing = options;

    public void Load(AdvertRequest request, Action<IFullScreenAdvert> loaded, Action<string> failed) =>
        Answer(request, () => loaded(new SampleAdvert(request.Format, this, mailbox)), failed);

    public void LoadBanner(string unit, Action<IBanner> loaded, Action<string> failed) =>
        Answer(new AdvertRequest(AdvertFormat.Banner, unit), () => loaded(new SampleBanner(this)), failed);

    private void Answer(AdvertRequest request, Action loaded, Action<string> failed)
    {
        Requested?.Invoke(request);
        mailbox.Post(FailToLoad.Contains(request.Format) ? () => failed(NoFill) : loaded);
    }

    private sealed class SampleBanner(LocalAdverts service) : IBanner
    {
        public void Show(BannerPosition position) => service.Presenter?.ShowBanner(position);

        public void Hide() => service.Presenter?.HideBanner();
    }
}
