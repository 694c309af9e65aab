/*
 * Lets a tester pick a level with two buttons, then sets the experience total that belongs to it.
 * The choice stays in _level until the set button is pressed, and only SetLevel changes the
 * profile.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.LevelUps;

namespace Zelvik.Game.Shell.Developer.Cheats;

/// <summary>Lets a tester move the player up to the start of a later level.</summary>
public sealed class CustomLevel(Label txtLvl, Button btnLevelDown, Button btnLevelUp, Button btnLevel) : Component
{
    private long _minLvl;
    private long _level;

    protected override void OnStart()
    {
        _minLvl = Profile.GetPlayerTotalStats(EPlayerStats.level);
        Choose(_minLvl);
        Listen(btnLevelUp.Clicked, IncreaseLevel);
        Listen(btnLevelDown.Clicked, DecreaseLevel);
        Listen(btnLevel.Clicked, SetLevel);
    }

    private void IncreaseLevel() => Choose(_level + 1);

    /// <summary>
    /// Stops at the level the player had when the component started.
    /// </summary>
    private void DecreaseLevel() => Choose(Math.Max(_minLvl, _level - 1));

    private void Choose(long level) => (_level, txtLvl.Text) = (level, level.ToString(CultureInfo.InvariantCulture));

    private void SetLevel()
    {
        // With a table of 10 entries, level 11 is the highest accepted; a higher choice does
        // nothing.
        if (_level <= Profile.GetXPForLevel().Length + 1)
        {
            // A level starts where the one before it ends, so choosing 5 stores the end of level
            // 4.
            Profile.SetPlayerStats(EPlayerStats.xp, LevelUpUIHandler.EndOfLevel(_level - 1));
        }
    }
}
