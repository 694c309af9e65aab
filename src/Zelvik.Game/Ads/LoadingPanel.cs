/*
 * Switches one popup between a loading section, a no-internet section and neither.
 * ShowLoadingPanel and ShowNoInternetMessage set the overlay and then both sections, so that one
 * state fully replaces the other. The nodes are required at construction and come from the layout.
 */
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
        (Message.Text, Dots.Active) = (message, showDots);
        ShowloadingMessageSection(show);
        ShowNoInternetMessageSection(false);
    }

    /// <summary>The notice stays until the player closes it.</summary>
    public void ShowNoInternetMessage(bool show)
    {
        Overlay.Active = show;
        ShowloadingMessageSection(false);
        ShowNoInternetMessageSection(show);
    }

    /// <summary>
    /// Leaves the overlay's own state alone, so an open overlay stays open with both sections
    /// hidden.
    /// </summary>
    public void ShowBlankPanel()
    {
        ShowloadingMessageSection(false);
        ShowNoInternetMessageSection(false);
    }

    public void HideThePanel() => ShowLoadingPanel(false);

    public void ShowloadingMessageSection(bool show) => LoadingSection.Active = show;

    public void ShowNoInternetMessageSection(bool show)
    {
        // Escape can close the popup only while the notice is up, so it cannot dismiss a running
        // wait.
        NoInternetSection.Active = Overlay.Panel.CanCloseWithEscapeButton = show;
        // Stopped on each call, so that showing the notice twice does not leave two fades running
        // on the icon.
        NoInternetIcon.StopTweens();
        if (show)
        {
            NoInternetIcon.Faded(1).FadeTo(DimmestIcon, FadeSeconds).InRealTime().Yoyo();
        }
    }
}
