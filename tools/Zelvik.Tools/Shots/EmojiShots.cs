/*
 * Deals a five-seat table and waits for the user's turn before each shot, then opens the picker,
 * sends emojis or uses the card fetcher. The shots vary the shared FullTable setup through `with`,
 * which leaves it unchanged for the others.
 */
using System.Numerics;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;
using Zelvik.Game.Look;
using Zelvik.Game.Table.Emojis;
using Zelvik.Game.Table.Emojis.Playback;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Shots;

/// <summary>The emoji picker, emojis at play, and the tester's card fetcher.</summary>
internal sealed class EmojiShots : IShotList
{
    private static readonly TableSetup FullTable = new() { Seats = 5, Gems = 12 };

    public IEnumerable<Shot> Shots =>
    [
        new("emoji-picker", () => Dealt(FullTable).OpenEmojis()),
        new("emoji-refused", () => Dealt(FullTable with { Coins = 250 }).OpenEmojis().Tap("Tea").Wait(1)),
        new("emoji-playing", () => Dealt(FullTable).SendEmoji("Marigold").SendEmoji("Tomato", 2).Wait(0.65f)),
        new("emoji-all", () => AllAtOnce(Dealt(FullTable)).Wait(1.55f)),
        new("table-card-fetcher", () => Dealt(FullTable with { DevMode = true })
            .Tap("Card fetcher").Tap("Number down").Tap("Suit down").Tap("Fetch").Wait(0.3f)),
    ];

    private static TestGame Dealt(TableSetup setup) => setup.Deal().WaitForMyTurn();

    private static TestGame AllAtOnce(TestGame game)
    {
        var sheet = game.Show(new Node().Fill().Backed(Surfaces.Felt with { Radius = 0 }).Sorted(Layer.Panel));
        // The emoji data must already be loaded when this runs, as a null result is not handled.
        foreach (var (index, entry) in game.Find<EmojiController>().GetDownloadedEmojiData()!.Index())
        {
            // Four columns, at x -6, -2, 2 and 6, with rows going down by 3 from y 3: index 5
            // lands at (-2, 0).
            var place = new Vector2((index % 4 * 4) - 6, 3 - (index / 4 * 3));
            sheet.Add(new PlayedEmoji(entry, place + Vector2.UnitX)).PlayFrom(place - Vector2.UnitX);
        }
        return game;
    }
}
