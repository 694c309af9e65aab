using Zelvik.Services.Adverts;
using Zelvik.Services.Consent;

namespace Zelvik.Game.Ads.Samples;

/// <summary>Puts the stand-in services' adverts and consent form on the screen.</summary>
internal sealed class SamplePresenter : Component, IAdvertPresenter, IConsentPresenter
{
    private int _nextTip;
    private Node? _banner;

    public void Present(SampleAdvert advert) =>
        Open(SampleAdvertLayout.Build(advert, PlayingTip.All[_nextTip++ % PlayingTip.All.Count]));

    public void ShowBanner(BannerPosition position)
    {
        HideBanner();
        _banner = Node.Add(SampleAdvertLayout.Banner(position));
    }

    public void HideBanner() => _banner?.Destroy();

    public void Ask(bool? current, Action<bool> answered) => Open(ConsentFormLayout.Build(current, answered));

    // Above even a scene change's fade, which stands still while an advert is open.
    private void Open(Popup popup)
    {
        popup.Panel.NeedToBeDestroyed = true;
        Node.Add(popup.Sorted(Layer.Fade + 1)).Open();
    }
}
