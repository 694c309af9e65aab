using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Table;
using Zelvik.Rules;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Seats;

/// <summary>The seats in turn order. The user's is always the last.</summary>
public sealed class PlayerListZelvik(TableScene table) : Component
{
    private readonly List<SeatView> _views = [];

    /// <summary>The computer players. A saved round knows them by their place in this list.</summary>
    public static IReadOnlyList<PlayerProfile> PlayerProfiles { get; } =
    [
        .. new[] { "Sita", "Bikash", "Maya", "Ram", "Pemba", "Anjali", "Hari", "Dolma" }
            .Select(name => new PlayerProfile(name, Pictures.Named($"portraits/{name.ToLowerInvariant()}"))),
    ];

    public List<PlayerZelvik> ZelvikPlayerList { get; } = [];

    public IReadOnlyList<SeatView> Views => _views;

    /// <summary>Raised when the seats have been made and placed.</summary>
    public Signal<IReadOnlyList<SeatView>> ActionPlayersSet { get; } = new();

    /// <summary>Takes out the first profile that could be mistaken for the user's, by its picture or by its name.</summary>
    public static void RemoveUserProfileFromProfileList(List<PlayerProfile> profiles)
    {
        var (name, face) = UserProfile();
        if (profiles.Find(other => other.ProfileSprite == face || other.ProfileName == name) is { } alike)
        {
            profiles.Remove(alike);
        }
    }

    public List<PlayerZelvik> GetZelvikPlayerList() => ZelvikPlayerList;

    public PlayerZelvik GetUser() => ZelvikPlayerList[^1];

    public PlayerZelvik GetCurrentPlayer() => ZelvikPlayerList[table.Game.TurnNumber];

    /// <summary>Replaces all seats with new ones.</summary>
    public void SetPlayersNumber(int number)
    {
        CleanPlayers();
        var profiles = UtilityZelvik.ShuffleList([.. PlayerProfiles], App.Random);
        foreach (var (index, place) in TableGeometry.BotPlaces(number).Index())
        {
            Seat(SeatLayout.BuildBot(new() { PlayerIndex = index }, place)).SetPlayerProfile(profiles[index]);
        }

        var user = new PlayerZelvik { PlayerIndex = number - 1, IsUser = true };
        var enlarge = table.Ui.ShownCards.IncreaseOrderInLayerOfCards;
        UseUserProfile(Seat(SeatLayout.BuildUser(user, enlarge)));
        table.Game.NumberOfPlayers = number;
        SetPlayerPositions(number);
    }

    /// <summary>Places the seats round the table, and moves the dealer on.</summary>
    public void SetPlayerPositions(int playerCount)
    {
        foreach (var (seat, place) in _views.Zip([.. TableGeometry.BotPlaces(playerCount), TableGeometry.UserPlace]))
        {
            seat.Node.AtWorld(place.X, place.Y);
        }

        ConstantsZelvik.Dealer = NextDealer(playerCount);
        ActionPlayersSet.Raise(_views);
    }

    public void CleanPlayers()
    {
        Node.DestroyChildren();
        _views.Clear();
        ZelvikPlayerList.Clear();
    }

    private static void UseUserProfile(SeatView seat) => seat.SetPlayerProfile(UserProfile());

    // A newcomer reaches the tutorial's table before any avatar has been chosen.
    private static PlayerProfile UserProfile() =>
        new(Profile.GetPlayerName(), (Avatars.GetSelectedAvatar() ?? Avatars.GetAvatars().FirstOrDefault())?.avatarSprite);

    /// <summary>The seat after the dealer plays first, which in the tutorial must be the user's.</summary>
    private static int NextDealer(int seats) => ConstantsZelvik.Dealer switch
    {
        _ when TolvaneConstants.IsTutorial => seats - 2,
        var last when last >= 0 && last < seats => (last + 1) % seats,
        _ => App.Random.Next(seats - 1),
    };

    private SeatView Seat(SeatView seat)
    {
        Node.Add(seat.Node.Named($"Player {seat.Player.PlayerIndex + 1}"));
        _views.Add(seat);
        ZelvikPlayerList.Add(seat.Player);
        return seat;
    }
}
