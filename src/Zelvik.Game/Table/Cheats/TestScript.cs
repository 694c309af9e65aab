/*
 * Reads the tester's keys on each update and turns them into deck changes, statistics and log
 * lines. OnUpdate first looks for a suit and number chord, then runs the cheat of each shortcut
 * key pressed. Deck changes go through DeckCheats, which refuses them at the wrong moment. The
 * static methods and TestTunnela also serve the buttons of CheatsLayout. Announced notices gather
 * in an app-wide State, not in this component.
 */
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.PlayerData.Rating;
using Zelvik.Game.Round;
using Zelvik.Game.Table.Statistics;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Game.Table.Cheats;

/// <summary>A tester's keys at the table: they stack the deck, force the maal and raise statistics.</summary>
public sealed class TestScript(TableScene table) : Component
{
    private static readonly IReadOnlyList<(Key Key, Suite Suit)> SuitKeys =
        [(Key.S, Suite.Spade), (Key.D, Suite.Diamond), (Key.C, Suite.Club), (Key.H, Suite.Heart)];

    /// <summary>
    /// The position gives the card number, as index + 1: D1 is 1, D0 is 10, J is 11 and K is 13.
    /// Reordering the keys changes the cards they fetch.
    /// </summary>
    private static readonly IReadOnlyList<Key> NumberKeys =
        [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0, Key.J, Key.Q, Key.K];

    private readonly DeckCheats _deck = new(table);
    /// <summary>
    /// Counts the presses on this instance alone, so the achievements are told 1, then 2, then 3.
    /// </summary>
    private int _triplet;

    /// <summary>Every notice that a table has announced in this run.</summary>
    public static string STestString => App.Get<State>().Notices;

    /// <summary>What <see cref="STestString"/> held when P was last pressed, for reading in a debugger.</summary>
    public string TestString { get; private set; } = "";

    private IEnumerable<(Key Key, Action Cheat)> Shortcuts =>
    [
        (Key.M, ForceMaal),
        (Key.Y, TestSequence),
        (Key.X, IncreaseXp),
        (Key.P, DuplicateTestString),
        (Key.N, table.Panels.MainMenu.NewGamePressed),
        (Key.Up, () => CompleteGame(won: true)),
        (Key.Down, () => CompleteGame(won: false)),
    ];

    public static void OnPointerDown() => PrintLog.Log("OnPointerDown");

    public static void TestGameCompleted() => UserDataManager.IncrementGameCompleted();

    public static void TestWinIncrease()
    {
        UserDataManager.IncrementGameWin();
        RateGameScript.ShowRatePanel = RateGameScript.CanShowRatePanel();
        TolvaneConstants.GameSummaryReached = true;
    }

    /// <summary>Has the achievements believe in one more tunnela, without counting it in the career.</summary>
    public void TestTunnela() => Achievements.CheckIfAchievementMet(nameof(EPlayerStats.triplet), ++_triplet, null);

    public void DuplicateTestString() => TestString = STestString;

    /// <summary>
    /// Without an achievement handler nothing is subscribed, and the collected text stays as it is.
    /// </summary>
    protected override void OnStart() =>
        AchievementDataHandler.GetInstance()?.OnAchievementEnqueued
            .Subscribe(this, notice => App.Get<State>().Notices += $"{notice.NotificationTxt}\n### ");

    protected override void OnUpdate()
    {
        StackDeck();
        foreach (var (_, cheat) in Shortcuts.Where(shortcut => App.Input.KeyPressed(shortcut.Key)))
        {
            cheat();
        }
    }

    private static void IncreaseXp()
    {
        Profile.IncreasePlayerStats(EPlayerStats.xp, 100);
        PrintLog.Log("Increased xp by 100");
    }

    /// <summary>
    /// Up and Down do nothing unless W is held. A win counts as a completed game too, so it raises
    /// both counters.
    /// </summary>
    private static void CompleteGame(bool won)
    {
        if (!App.Input.KeyHeld(Key.W))
        {
            return;
        }

        PrintLog.Log(won ? "win +1" : "loss +1");
        TestGameCompleted();
        if (won)
        {
            TestWinIncrease();
        }
    }

    private void StackDeck()
    {
        // The suit key must be held while the number key goes down. Holding H and pressing Q finds
        // index 11, which makes the 12 of hearts. If several chords match, the first in SuitKeys
        // order is used. Without a chord the list is empty, and nothing is moved or logged.
        var faces =
            from suit in SuitKeys
            where App.Input.KeyHeld(suit.Key)
            from number in NumberKeys.Index()
            where App.Input.KeyPressed(number.Item)
            select new CardFace(number.Index + 1, suit.Suit);
        if (faces.ToList() is [var face, ..] && !_deck.MoveToTop(face))
        {
            PrintLog.Log("no such card");
        }
    }

    private void ForceMaal()
    {
        // This is also false when no round is running, a card is being held or fewer than two
        // cards are left.
        if (!_deck.SelectSpecifiedMaal(new(9, Suite.Spade)))
        {
            PrintLog.Log("Card not in the deck");
        }
    }

    private void TestSequence()
    {
        if (table.Game.ShuffledDeck is not [.., var last])
        {
            return;
        }

        List<CardFace> wanted = [new(CardFace.Ace, Suite.Heart), new(4, Suite.Heart), CardFace.Star];
        // A face missing from the deck is replaced by the deck's last card, so the check gets
        // three cards in any case and its result may concern a substitute. The cards are only
        // looked up, and the deck stays as it was.
        var cards = wanted.ConvertAll(FindOrLast);
        var isValid = SequenceCheckZelvik.IsSequenceAnyLength(cards, seenMaal: true);
        PrintLog.Log($"SEQ: {string.Concat(cards)}: validity: {isValid} **************");

        CardZelvik FindOrLast(CardFace face)
        {
            var card = _deck.Find(face);
            if (card is null)
            {
                PrintLog.Log("card not found");
            }
            return card ?? last;
        }
    }

    private sealed class State
    {
        public string Notices { get; set; } = "";
    }
}
