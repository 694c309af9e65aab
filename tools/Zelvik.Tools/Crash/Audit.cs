using Zelvik.Engine.Storage;
using Zelvik.Game.Foundation.Settings;
using Zelvik.Game.Round;
using Zelvik.TestHost.Roaming;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Crash;

/// <summary>
/// Relaunches the game on what a kill left behind, and holds it against the ledger. It works on copies, so that the next child
/// has to recover the folder for itself.
/// </summary>
internal sealed class Audit
{
    private readonly MemoryDisk _remains = new();

    public Audit(IDisk folder)
    {
        foreach (var name in folder.List())
        {
            _remains.Write(name, folder.Read(name)!);
        }

        using var store = new Store(_remains.Copy(), damage => throw new GameFault(damage), writeInBackground: false);
        Bookmark = Bookmark.ReadFrom(store.Files) ?? throw new GameFault("The bookmark is gone.");
        WasOwing = store.Prefs.Has("key_owed_rewards") || store.Prefs.GetString("test_store_open_payments").Length > "[]".Length;
    }

    public Bookmark Bookmark { get; }

    /// <summary>Whether a reward or a purchase had not reached the player yet. For the summary only.</summary>
    public bool WasOwing { get; }

    public bool WasWriting =>
        _remains.List().Any(name => name == "commit" || name.EndsWith(".uncommitted", StringComparison.Ordinal));

    /// <summary>Throws a <see cref="GameFault"/> at the first difference.</summary>
    public void Check(Ledger ledger)
    {
        CheckRound(ledger.Round);
        CheckHoldings(ledger);
    }

    private TestGame Launch(string? scene) =>
        new(new() { Scene = scene, Disk = _remains.Copy(), Clock = new() { Now = Bookmark.Time } });

    private void CheckRound(OpenRound? round)
    {
        using var game = Launch(null);
        game.WaitUntil(game.HasStarted, what: "the lobby or the table");
        if (round is null)
        {
            game.Require(TableScene.Current is null, "A finished round is back.");
            return;
        }

        game.Require(TableScene.Current is not null, "The round is lost.");
        string? cards = null;
        game.Table().Turns.TurnChanged.Once(game.App, _ => cards = OpenRound.CardsOn(game.Table()));
        game.WaitUntil(() => cards is not null, what: "the saved turn").CheckCards();
        game.Require(cards == round.Cards, $"The cards were\n  {round.Cards}\nand are now\n  {cards}\n");
        var terms = (ConstantsZelvik.BetAmount, ConstantsZelvik.GameMode);
        game.Require(terms == (round.Stake, (int)round.Mode), $"A {round.Mode} round at {round.Stake} came back as {terms}.");
    }

    // The lobby is where the store delivers; the further launch shows that nothing is paid a second time.
    private void CheckHoldings(Ledger ledger)
    {
        using var game = Launch(TolvaneConstants.SceneNames.MAIN_SCENE).Wait(3).Kill().Relaunch().Wait(3);
        if (Holdings.InGame() != ledger.Due)
        {
            var latest = ledger.Entries.Where(entry => entry.Worth != default).TakeLast(4);
            throw new GameFault(
                $"In frame {Bookmark.Frame} the player has {Holdings.InGame()}, but is due {ledger.Due}, after\n  "
                + string.Join("\n  ", latest));
        }
    }
}
