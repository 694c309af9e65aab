namespace Zelvik.Services.Adverts;

/// <summary>Draws the adverts of <see cref="LocalAdverts"/>, which knows no screen.</summary>
public interface IAdvertPresenter
{
    /// <summary>Covers the window until the player closes the advert with <see cref="SampleAdvert.Close"/>.</summary>
    void Present(SampleAdvert advert);

    void ShowBanner(BannerPosition position);

    void HideBanner();
}
