namespace Zelvik.Game.Table.Tutorial;

/// <summary>The way into the tutorial, for a first run and for a replay.</summary>
public static class TutorialLoader
{
    public static void LoadTutorial(bool allowStatUpdate)
    {
        (TolvaneConstants.IsTutorial, TolvaneConstants.Tut_AllowUpdatePlayerStat) = (true, allowStatUpdate);
        (TolvaneConstants.GameRate, ConstantsZelvik.BetAmount, ConstantsZelvik.IsNewSession) = (0, 0, true);

        // A further game at this table has no stake, so the terms of the city visited last must not apply to it.
        (ConstantsZelvik.GemsPerGame, ConstantsZelvik.MinRequiredCoins) = (0, 0);
        App.Current.Prefs.SetString(TolvaneConstants.Key.KEY_GAME_SAVED_DATA, "");
        TolvaneUtil.LoadGameScene(GameActionsEnum.none);
    }
}
