namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Keeps a label showing the player's name.</summary>
public sealed class ProfileNameScript(Label nameText) : Component
{
    private const int MaxLength = 16;

    /// <summary>A long name is cut at its first space, and then to sixteen characters.</summary>
    public static string Shorten(string name)
    {
        if (name.Length > MaxLength && name.IndexOf(' ') is > 0 and var space)
        {
            name = name[..space];
        }
        return name.Length > MaxLength ? name[..MaxLength] : name;
    }

    protected override void OnWake()
    {
        Show();
        Listen(Profile.OnPlayerInfoUpdated, _ => Show());
    }

    // Asked of the profile, which then keeps a new guest's name for good.
    private void Show() =>
        nameText.Text = Markup.Literal(Shorten(Profile.GetPlayerName() is { Length: > 0 } name ? name : "Guest_123"));
}
