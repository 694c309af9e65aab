using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.Shell.Profiles;

/// <summary>
/// The profile panel: the player's name, which can be edited, and their share of wins overall and in each mode.
/// </summary>
public sealed class ProfilePanelScript : Component
{
    private static readonly (EGameMode Mode, string Title)[] Modes =
        [(EGameMode.classic, "Classic"), (EGameMode.murder, "Murder"), (EGameMode.kidnap, "Kidnap")];

    /// <summary>The name and its edit button, which give way to the editor.</summary>
    public required Node NamePanel { get; init; }

    public required Button NameEditButton { get; init; }

    public required Node NameEditPanel { get; init; }

    public required TextField UserNameInputField { get; init; }

    public required Button NameEditDoneButton { get; init; }

    /// <summary>Overall, and then one for each mode.</summary>
    public required IReadOnlyList<ProgressIndicator> ProgressIndicatorList { get; init; }

    public void SetPlayerName(string name) => UserNameInputField.Text = name;

    protected override void OnStart()
    {
        Listen(NameEditButton.Clicked, ShowNameEditPanel);
        Listen(UserNameInputField.Submitted, NameEdited);
        Listen(NameEditDoneButton.Clicked, NameEditDone);
    }

    protected override void OnEnable()
    {
        Profile.OnPlayerInfoUpdated.Subscribe(WhileEnabled, _ => OnPlayerInfoUpdated());
        ShowEditor(false);
        UpdatePlayerStats();
    }

    // The profile also changes for other reasons, which must not wipe out a name that is being typed.
    private void OnPlayerInfoUpdated()
    {
        if (!NameEditPanel.Active)
        {
            SetPlayerName(Profile.GetPlayerName());
        }
    }

    private void NameEditDone() => NameEdited(UserNameInputField.Text);

    private void ShowEditor(bool show) => (NameEditPanel.Active, NamePanel.Active) = (show, !show);

    private void ShowNameEditPanel()
    {
        ShowEditor(true);
        SetPlayerName(Profile.GetPlayerName());
        UserNameInputField.Focus();
    }

    // A refused name keeps the keyboard, which Enter or the button has just taken from the field.
    private void NameEdited(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
        {
            UserNameInputField.Focus();
            return;
        }

        Profile.SetPlayerName(value);
        ShowEditor(false);
    }

    private void UpdatePlayerStats()
    {
        var careers = Modes.Select(mode => Profile.GetPlayerStatsOfAGameMode(mode.Mode)).ToList();
        Show(0, "Overall", careers.Sum(career => career.games_played), careers.Sum(career => career.games_won));
        foreach (var (index, career) in careers.Index())
        {
            Show(index + 1, Modes[index].Title, career.games_played, career.games_won);
        }

        void Show(int bar, string title, long games, long wins) =>
            ProgressIndicatorList[bar].SetProgressValues(games, wins, "Games", "Wins", title);
    }
}
