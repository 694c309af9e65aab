namespace Zelvik.Game.Foundation.Settings;

/// <summary>The action behind a scene change. The names reach analytics as they are spelt here.</summary>
public enum GameActionsEnum
{
    none,
    login,
    game_start,
    game_exit,
    end_game,
    exit_app,
    new_game,
    continue_saved_game,
    app_focus_back,
}
