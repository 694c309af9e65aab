/*
 * Runs the panel on which the user assembles melds and submits them to see the maal. ShowSequences
 * or ShowTwinsPairs lets MeldShowing pick the cards, then Open moves them out of the hand and
 * builds a slot for each meld. Dragging calls AddCard and RemoveCard, which change a group and lay
 * everything out again. Submit or Cancel ends in Close. The state lives in the user's lists: slots
 * and Melds share one order, with melds already on the table first.
 */
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Touch;
using Zelvik.Game.Round.Turns;
using Zelvik.Game.Table.Hud;
using Zelvik.Game.Table.Statistics;
using Zelvik.Game.Table.Tutorial;
using Zelvik.Rules;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Showing;

/// <summary>
/// Where the user lays out three sequences or seven dublees before showing them. The hand's own are offered; sequences can
/// also be put together by dragging cards into the slots.
/// </summary>
public sealed class ShowPanel : Component, ICardDropArea
{
    private const int SlotCapacity = 5;
    private const float MoveSeconds = 0.6f;

    private readonly TableScene _table;
    /// <summary>
    /// Parallel to Melds by index; rebuilt at each opening and not changed in between.
    /// </summary>
    private List<Node> _slots = [];

    public ShowPanel(TableScene table)
    {
        _table = table;
        BtnSubmit = Buttons.Primary("Submit", BtnSubmitClicked);
        BtnCancelSubmit = Buttons.Plain("Cancel", CancelSubmitSequences);
    }

    public PillButton BtnSubmit { get; }

    public PillButton BtnCancelSubmit { get; }

    public Label Title { get; } = Texts.Heading();

    public Label Hint { get; } = Texts.Caption();

    public Row SlotRow { get; } = Row(Space.S * 1.5f);

    public bool IsOpen => Node.Active;

    /// <summary>Sequences can be changed by hand; dublees cannot.</summary>
    public bool TakesCards => IsOpen && !User.PlayDublee && User.TransitGroupList.Count > 0;

    private PlayerZelvik User => _table.User;

    private UIControllerZelvik Ui => _table.Ui;

    /// <summary>The cards of each slot, beginning with the tunnelas that are on the table already.</summary>
    private List<List<CardZelvik>> Melds =>
    [
        .. User.DisplayedGroupList.Concat(User.TransitGroupList).Select(group => group.CardGroup),
        .. User.TransitCardListTwins.Chunk(2).Select(pair => pair.ToList()),
    ];

    /// <summary>
    /// Ignored while the table takes no presses or the hand is still being arranged.
    /// </summary>
    public void ShowSequences()
    {
        if (Ui.TakesPresses && !_table.Hand.Arranging)
        {
            MeldShowing.RevealSequencesUser(User);
            Open("Show three sequences", ShowPanelLayout.SequenceSlot);
        }
    }

    public void ShowTwinsPairs()
    {
        if (Ui.TakesPresses && !_table.Hand.Arranging)
        {
            // Set before Open, because the layout and the submit handler read this flag to tell
            // dublees from sequences.
            User.PlayDublee = true;
            MeldShowing.RevealDubleesUser(User);
            Open("Show seven dublees", ShowPanelLayout.DubleeSlot);
        }
    }

    /// <summary>
    /// Finds the nearest slot by horizontal distance alone. Slots of melds already on the table are
    /// skipped, so at least one group in transit is needed; TakesCards checks for that.
    /// </summary>
    public Node SlotAt(Vector2 position) =>
        _slots.Skip(User.DisplayedGroupList.Count).MinBy(slot => Math.Abs(slot.WorldPosition.X - position.X))!;

    public void AddCard(Vector2 position, CardZelvik card)
    {
        // Slots count the displayed melds, TransitGroupList does not. With one tunnela on the
        // table, slot 2 is group 1.
        var group = User.TransitGroupList[_slots.IndexOf(SlotAt(position)) - User.DisplayedGroupList.Count];
        // A full slot refuses the card, which goes back into the hand at the place matching the
        // drop.
        if (group.Size == SlotCapacity)
        {
            User.CardList.Insert(_table.Hand.GetActiveCardIndex(position.X), card);
            return;
        }

        // The index is the number of cards whose destination lies left of the drop: with cards at
        // 1, 2 and 3, a drop at 2.5 inserts at index 2. Destinations are used because the views
        // may still be moving.
        group.CardGroup.Insert(group.CardGroup.Count(other => _table.ViewOf(other).DestinationPosition.X < position.X), card);
        Regroup(group);
    }

    /// <summary>
    /// The card must belong to a group in transit.
    /// </summary>
    public void RemoveCard(CardZelvik card)
    {
        var group = User.TransitGroupList.GroupOf(card)!;
        group.Remove(card);
        Regroup(group);
    }

    private void Open(string title, Func<Node> buildSlot)
    {
        // Cards in transit leave the hand's list first, so that arranging the hand at the end no
        // longer includes them.
        User.CardList.RemoveEach(User.TransitCardList.Concat(User.TransitCardListTwins));
        Title.Text = title;
        SetSequenceDisplayPanelActive(true);
        SlotRow.DestroyChildren();
        _slots = Melds.ConvertAll(_ => SlotRow.Add(buildSlot()));
        // Melds already on the table start from the user's seat, and ArrangeTransitCards then
        // moves them into their slots.
        foreach (var card in User.DisplayedCardList)
        {
            _table.ViewOf(card).PlaceAt(_table.SeatOf(User).Position, TableGeometry.BotCardScale, TableOrder.OnCardPanel);
        }

        ArrangeTransitCards();
        Ui.HideThrowingAreaBounds();
        FollowOpenState();
    }

    private void Close()
    {
        SetSequenceDisplayPanelActive(false);
        // Melds that were on show go back off the panel.
        _table.Cards.PutAway(User.DisplayedCardList);
        // The throwing area was hidden on opening and returns only if the user has picked a card.
        if (User.Picked)
        {
            Ui.ShowThrowingAreaBounds();
        }

        FollowOpenState();
    }

    private void SetSequenceDisplayPanelActive(bool active) => Node.Active = active;

    /// <summary>
    /// Call this after Active has changed, since it reads IsOpen. Opening turns card picking off
    /// and closing turns it on again; hand and buttons are refreshed both times.
    /// </summary>
    private void FollowOpenState()
    {
        _table.SeatOf(User).PLog.Adjust(!IsOpen);
        _table.Hand.ArrangePlayersCardsNew();
        Ui.SetBtns();
        Ui.OfferShowButtons();
        Ui.CardPickEnabled.Raise(!IsOpen);
    }

    private void Regroup(CardGroupZelvik group)
    {
        UtilityZelvik.UpdateSpecificGroupInPlayerNew(group, User);
        // The flat list is rebuilt from the groups, so that both hold the same cards in the same
        // order.
        User.TransitCardList.Clear();
        User.TransitCardList.AddRange(User.TransitGroupList.Cards());
        ArrangeTransitCards();
    }

    private void ArrangeTransitCards()
    {
        foreach (var (slot, meld) in _slots.Zip(Melds))
        {
            // Dublees are marked as melds without a test, as they cannot be changed by hand.
            ShowPanelLayout.Mark(slot, User.PlayDublee || MeldShowing.IsShowable(meld));
            foreach (var (index, card) in meld.Index())
            {
                var view = _table.ViewOf(card);
                // Each card lies above the one to its left.
                view.Order = TableOrder.OnCardPanel + index;
                var place = ShowPanelLayout.PlaceIn(slot, index, meld.Count);
                view.MoveToDestination(place, TableGeometry.ShownCardScale, MoveSeconds);
            }
        }

        UpdateSubmitBtn();
    }

    private void UpdateSubmitBtn()
    {
        BtnSubmit.Interactable = MeldShowing.CanSubmit(User);
        Hint.Text = BtnSubmit.Interactable
            ? "Submit these to see the maal"
            : "Drag a run of one suit, or three identical cards, into each slot";
        // Raised on each layout that leaves the melds ready to submit, not just on the first.
        if (BtnSubmit.Interactable)
        {
            TutorialActions.Running?.ActionConfirmSubmitEnabled.Raise();
        }
    }

    private void BtnSubmitClicked()
    {
        if (!Ui.TakesPresses)
        {
            return;
        }

        // Submit runs before the panel closes, and the maal is shown only after that, when the
        // table is clear again.
        _table.Reveals.Display(MeldShowing.Submit(User), User);
        _table.Log.CreateLog(User.PlayDublee ? MeldReveals.DubleesLog : MeldReveals.SequencesLog);
        if (User.PlayDublee)
        {
            UserDataManager.IncrementTotalDubleeReveals();
        }

        var advice = User.PlayDublee ? "Get 1 more dublee to declare game" : "Now you can use jokers";
        AchievementDataHandler.GetInstance()?.EnqueueAchievementNotification(advice);
        Close();
        TableSounds.Play(SoundToPlayEnum.SequenceDisplayUser);
        _table.Maal.ProceedToSeeMaal(User);
        TutorialActions.Running?.ActionSeqSubmitConfirmed.Raise();
    }

    private void CancelSubmitSequences()
    {
        if (Ui.TakesPresses)
        {
            // MeldShowing undoes the selection before the hand is searched for sequences again and
            // the panel closes.
            MeldShowing.Cancel(User);
            _table.Grouping.CheckForSequencesInHand(User);
            Close();
        }
    }
}
