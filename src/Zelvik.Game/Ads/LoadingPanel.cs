namespace Zelvik.Game.Ads;

/// <summary>The overlay that covers a wait, and turns into a no-internet notice when the wait fails.</summary>
public sealed class LoadingPanel : Singleton<LoadingPanel>
{
    private const float DimmestIcon = 0.8f;
    private const float FadeSeconds = 1;

    public required Popup Overlay { get; init; }

    public required Node LoadingSection { get; init; }

    public required Label Message { get; init; }

    public required Node Dots { get; init; }

    public required Node NoInternetSection { get; init; }

    public required Node NoInternetIcon { get; init; }

    public void ShowLoadingPanel(bool show, string message = "Loading", bool showDots = true)
    {
        Overlay.Active = show;
        if (show)
        {
            (Message.Text, Dots.Active) = (message, showDots);
            ShowSection(LoadingSection);
        }
    }

    /// <summary>The notice stays until the player closes it.</summary>
    public void ShowNoInternetMessage(bool show)
    {
        Overlay.Active = show;
        ShowSection(NoInternetSection);
        NoInternetIcon.Alpha = 1;
        if (show)
        {
            NoInternetIcon.FadeTo(DimmestIcon, FadeSeconds).InRealTime().Yoyo();
        }
    }

    public void ShowBlankPanel() => ShowSection(null);

    public void HideThePanel()
    {
        ShowBlankPanel();
        Overlay.Active = false;
    }

    private void ShowSection(Node? section)
    {
        NoInternetIcon.StopTweens();
        LoadingSection.Active = section == LoadingSection;
        NoInternetSection.Active = section == NoInternetSection;
        Overlay.Panel.CanCloseWithEscapeButton = NoInternetSection.Active;
    }
}
