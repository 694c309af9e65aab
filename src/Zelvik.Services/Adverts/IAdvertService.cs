namespace Zelvik.Services.Adverts;

/// <summary>An advertising service. Every answer comes on a later frame.</summary>
public interface IAdvertService
{
    /// <summary>Starts the service. The answer says, for each of its sources of adverts, whether it is ready.</summary>
    void Initialise(bool hasConsent, Action<IReadOnlyDictionary<string, bool>> done);

    void SetDataProcessingOptions(DataProcessingOptions options);

    void Load(AdvertRequest request, Action<IFullScreenAdvert> loaded, Action<string> failed);

    /// <summary>Loads a banner, which stays hidden until it is shown.</summary>
    void LoadBanner(string unit, Action<IBanner> loaded, Action<string> failed);
}
