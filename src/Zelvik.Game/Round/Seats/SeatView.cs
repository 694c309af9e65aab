/*
 * Joins a PlayerZelvik to the nodes that show it. SeatLayout creates it with its portrait, label
 * and log; SetPlayerProfile then gives it a name and a face, and MarkTurn shows whether the seat
 * is on turn through ring colour, halo and size.
 */
using SkiaSharp;
using Zelvik.Game.Table.Log;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.Seats;

/// <summary>A player's place at the table: portrait, name, and the bubbles of the melds shown.</summary>
public sealed class SeatView(PlayerZelvik player, Portrait portrait, Label name, PlayerLog log) : Component
{
    private const float OnTurnScale = 1.1f;
    private const float SwellSeconds = 0.25f;

    private static readonly Box Halo = Surfaces.Ring(5) with
    {
        Border = Palette.GreenLight.Faded(0.8f),
        Shadow = new(Palette.GreenLight, 9),
    };

    private readonly Node _halo = portrait.Add(Stack().Fill().Backed(Halo).Hidden());
    private Tween? _swell;

    public PlayerZelvik Player => player;

    public Portrait Portrait => portrait;

    public PlayerLog PLog => log;

    public Art? PlayerSprite => portrait.Face;

    /// <summary>In world units.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>
    /// The player keeps the name as it is, while the label gets it through Markup.Literal, so that
    /// characters in a name are not read as markup.
    /// </summary>
    public void SetPlayerProfile(PlayerProfile profile)
    {
        player.PlayerName = profile.ProfileName;
        (name.Text, portrait.Face) = (Markup.Literal(profile.ProfileName), profile.ProfileSprite);
    }

    public void MarkTurn(bool onTurn)
    {
        SetRingImageColor(onTurn ? Palette.OnTurn : Palette.White);
        _halo.Active = onTurn;
        // A swell still running from the last change would pull the scale against the new one.
        _swell?.Stop();
        _swell = portrait.ScaleTo(onTurn ? OnTurnScale : 1, SwellSeconds);
    }

    private void SetRingImageColor(SKColor colour) => portrait.Ring.Color = colour;
}
