namespace Zelvik.Game.Ads.Privacy;

/// <summary>The entry of a settings screen through which a player changes their advertising choice.</summary>
public interface IAdPrivacySetting
{
    void Init();

    void PrivacySettingBtnClicked();

    void ShowPrivacyOptionsForm();

    void RefreshUI();
}
