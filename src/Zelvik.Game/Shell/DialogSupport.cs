using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.Shell;

/// <summary>Connects the dialogs to the image catalogue and the adverts.</summary>
internal sealed class DialogSupport : IDialogSupport
{
    public Signal<bool> RewardVideoEnded { get; } = new();

    public Art? FindImage(string identifier) => Images.GetImage(identifier);

    public void LoadRewardVideo()
    {
    }

    public void WireRewardVideo(PillButton button)
    {
    }

    public void ShowNoInternetPanel(bool show)
    {
    }

    public void ShowLoadingPanel(bool show, string loadingMessage)
    {
    }
}
