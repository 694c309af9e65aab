namespace Zelvik.Game.Look.Dialogs;

/// <summary>What dialogs need from the parts of the game that are built on top of them.</summary>
public interface IDialogSupport
{
    /// <summary>Raised when a rewarded advert is over, with whether it was watched to the end.</summary>
    Signal<bool> RewardVideoEnded { get; }

    Art? FindImage(string identifier);

    void LoadRewardVideo();

    /// <summary>Makes a dialog's button show a rewarded advert.</summary>
    void WireRewardVideo(PillButton button);

    void ShowNoInternetPanel(bool show);

    void ShowLoadingPanel(bool show, string loadingMessage);
}
