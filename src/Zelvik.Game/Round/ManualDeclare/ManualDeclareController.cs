using Zelvik.Game.Round.Touch;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Round.ManualDeclare;

/// <summary>Lets the user declare a hand for which no arrangement was found, by dragging its cards into four sets.</summary>
public sealed class ManualDeclareController(TableScene table, IReadOnlyList<PanelSetController> setList, Button btnSubmit)
    : Component, ICardDropArea
{
    public IReadOnlyList<PanelSetController> SetList => setList;

    public bool IsOpen => Node.Active;

    private PlayerZelvik User => table.User;

    public void Open()
    {
        ReportsLog.CrashLog("ManualDeclare_Started(Enabled)");
        Node.Active = true;
        table.Ui.HideThrowingAreaBounds();
        table.SeatOf(User).PLog.Adjust(false);
        table.Panels.ThrownCards.Collapse();
        DisplayValidSets();
        btnSubmit.Interactable = CheckGame();
    }

    public Node SlotAt(Vector2 position) => SetAt(position).Slot;

    public void AddCard(Vector2 position, CardZelvik card) => SetAt(position).AddCard(card);

    public void RemoveCard(CardZelvik card) => setList.First(set => set.Cards.Contains(card)).RemoveCard(card);

    public void SubmitManualDeclare()
    {
        ReportsLog.CrashLog("ManualDeclare_Submitted");
        var melds = setList.Where(set => set.IsFull).Select(set => new CardGroupZelvik([.. set.Cards])).ToList();
        Close();
        User.TempListOfListsForGame.Clear();
        User.TempListOfListsForGame.AddRange(melds);
        User.TempFaltooListForGame.Clear();
        User.TempFaltooListForGame.AddRange(User.CardList.Except(melds.Cards()));
        table.Panels.EndOfRound.ShowGameDeclarationUser();
    }

    public void Hide()
    {
        Close();
        table.Ui.SetDeclareBtnInteractable(true, auto: false);
        table.Ui.ShowThrowingAreaBounds();
        ReportsLog.CrashLog("ManualDeclare_Cancelled");
    }

    // Checked each frame, because a card can also come to rest in the hand, of which the panel is not told.
    protected override void OnUpdate() => btnSubmit.Interactable = CheckGame();

    private PanelSetController SetAt(Vector2 position) =>
        setList.MinBy(set => Vector2.Distance(set.Slot.WorldPosition, position))!;

    /// <summary>Starts the sets off with the melds that were found in the hand.</summary>
    private void DisplayValidSets()
    {
        foreach (var (set, group) in setList.Zip(User.GroupListNew))
        {
            foreach (var card in group.CardGroup.Where(User.CardList.Remove))
            {
                set.AddCard(card);
            }
        }

        table.Hand.ArrangePlayersCardsNew();
    }

    /// <summary>Every full set is a meld, and at most one card lies outside them.</summary>
    private bool CheckGame() =>
        !table.Touch.IsCardBeingHeld
        && setList.All(set => set.IsValid || !set.IsFull)
        && User.CardList.Count + setList.Where(set => !set.IsFull).Sum(set => set.Cards.Count) <= 1;

    private void Close()
    {
        foreach (var set in setList)
        {
            set.ClearSet();
        }

        Node.Active = false;
        table.SeatOf(User).PLog.Adjust(true);
        table.Hand.ArrangePlayersCardsNew();
    }
}
