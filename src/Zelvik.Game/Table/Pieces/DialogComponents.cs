using Zelvik.Game.Ads;

namespace Zelvik.Game.Table.Pieces;

/// <summary>A one-button dialog that says the user is short of coins or gems, and can offer an advert for more.</summary>
public sealed class DialogComponents : Popup
{
    private readonly Sprite _icon;
    private readonly Label _description;

    public DialogComponents(Art picture)
        : this(Widgets.Picture(picture, 150), Texts.Body(), Buttons.Go("", null, Pictures.Icon("video")))
    {
    }

    private DialogComponents(Sprite icon, Label description, PillButton btnContinue)
        : base("", Column(Space.M, icon, description, btnContinue).Wide(440))
    {
        (_icon, _description, BtnContinue) = (icon, description, btnContinue);
        Panel.CanCloseWithOverlayPanel = Panel.NeedToBeDestroyed = true;
        BtnContinue.Clicked.Subscribe(this, DestroyDialog);
    }

    public PillButton BtnContinue { get; }

    /// <summary>Offers the advert for this kind of reward. The title and the text are for when there is none.</summary>
    public static DialogComponents OfferAdvert(Art picture, string title, string text, AdsController.RewardAdTypeEnum reward)
    {
        var dialog = new DialogComponents(picture);
        if (NetworkUtility.IsNetworkAvailable && AdsController.GetInstance()?.IsRewardAdsLimitReached() == false)
        {
            var offer = reward == AdsController.RewardAdTypeEnum.autoCoinReward ? ConstantsZelvik.StrWatchVideoForCoins : text;
            dialog.SetValues(ConstantsZelvik.Str_title_WatchRewardedAd, offer, ConstantsZelvik.StrWatchVideo, lively: true);
            dialog.SetBtnToDisplayAd(reward);
        }
        else
        {
            dialog.SetValues(title, text, ConstantsZelvik.StrNoVidAd, lively: false);
            dialog.BtnContinue.Interactable = false;
        }

        return dialog;
    }

    /// <param name="lively">Animates the picture and shows the button's icon.</param>
    public void SetValues(string title, string description, string buttonText, bool lively)
    {
        (Frame!.Title, _description.Text, BtnContinue.Text, BtnContinue.Icon.Active) = (title, description, buttonText, lively);
        if (lively)
        {
            _icon.Attach(new ScaleUpDown { MaxScalePercentage = 4 });
        }
    }

    public void DestroyDialog() => Close();

    public void SetBtnToDisplayAd(AdsController.RewardAdTypeEnum reward) =>
        BtnContinue.Clicked.Subscribe(this, () => AdsController.GetInstance()?.ShowRewardAds(reward, reloadIfNotLoaded: true));
}
