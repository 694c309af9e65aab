using System.Globalization;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Keeps a label showing the player's name.</summary>
public sealed class ProfileNameScript(Label nameText) : Component
{
    private const int MaxLength = 16;

    /// <summary>
    /// A long name is cut at its first space, and then to sixteen characters. Characters are counted as they are seen, so that
    /// an emoji or a letter with its accents is never cut in two.
    /// </summary>
    public static string Shorten(string name)
    {
        if (new StringInfo(name).LengthInTextElements > MaxLength && name.IndexOf(' ') is > 0 and var space)
        {
            name = name[..space];
        }
        var characters = new StringInfo(name);
        return characters.LengthInTextElements > MaxLength ? characters.SubstringByTextElements(0, MaxLength) : name;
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
