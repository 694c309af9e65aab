using Zelvik.Game.Look.Cards;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Cards;
using Zelvik.Game.Round.Seats;
using Zelvik.Game.Table.Text;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Maal;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Hud;

/// <summary>The table's buttons, captions and hints, and which of them the user sees at each moment.</summary>
public sealed class UIControllerZelvik : Component
{
    private const float RetrySeconds = 1;

    private readonly TableScene _table;
    private Lifetime? _pendingHint;
    private bool _sortByType;
    private MaalFaces _maal;

    public UIControllerZelvik(TableScene table)
    {
        _table = table;
        ShownCards = new ShownCardsTray(table);
        BtnSeq = Buttons.Plain("SEQ", BtnSeqClicked).Named("SEQ");
        BtnDub = Buttons.Plain("DUB", BtnDubleeClicked).Named("DUB");
        BtnArrange = Buttons.Plain("Arrange", BtnArrangeClicked);
        BtnShowSeq = Buttons.Plain("Show sequences", () => table.ShowPanel.ShowSequences()).Hidden();
        BtnShowDublee = Buttons.Plain("Show dublees", () => table.ShowPanel.ShowTwinsPairs()).Hidden();
    }

    public static string ModeName => GameModeNames.GetGameMode(ConstantsZelvik.GameMode);

    /// <summary>Raised when a player's hand has passed the win test.</summary>
    public Signal<PlayerZelvik> DeclareRequested { get; } = new();

    /// <summary>Raised when the user is to see the maal dialog.</summary>
    public Signal MaalInfoRequested { get; } = new();

    /// <summary>The maal dialog raises this with true when it opens and with false when it closes.</summary>
    public Signal<bool> OnMaalInfoDisplayed { get; } = new();

    /// <summary>Raised with false when the show panel opens and with true when it closes.</summary>
    public Signal<bool> CardPickEnabled { get; } = new();

    /// <summary>Holds the buttons that act on the hand. It is shown only while a game runs.</summary>
    public Node PanelButtons { get; } = Stack().Named("PanelButtons").Hidden();

    public PillButton BtnMenu { get; } = Buttons.Round("menu", null);

    public PillButton BtnSeq { get; }

    public PillButton BtnDub { get; }

    public PillButton BtnArrange { get; }

    public PillButton BtnShowSeq { get; }

    public PillButton BtnShowDublee { get; }

    public PillButton BtnDeclare { get; } = Buttons.Plain("Declare", null).Hidden();

    /// <summary>The declare button was last offered for a declaration by hand.</summary>
    public bool IsManualDeclare { get; private set; }

    /// <summary>The mode and the stake, which open the hint on game modes.</summary>
    public PressableButton BtnGameMode { get; } = Buttons.Of(Stack(), null).Named("Stake");

    public Label TxtGameMode { get; } = Texts.Small();

    public Label TxtBetAmt { get; } = Texts.Small();

    public Label MaalTxt { get; } = new("", TextStyles.Scalable);

    public Sprite MaalPicture { get; } = new();

    /// <summary>The maal and the user's maal points, hidden until the user has seen it.</summary>
    public PressableButton MaalDisplay { get; } = Buttons.Of(Row(Space.S), null).Named("MaalDisplay").Hidden();

    public Node TxtPickACard { get; } = Widgets.Pill(Texts.Small("Pick a card")).Hidden();

    public ThrowingArea ThrowingArea { get; } = new ThrowingArea().Hidden();

    public CardGlow DeckGlow { get; } = new CardGlow().Hidden();

    public CardGlow PileGlow { get; } = new CardGlow().Hidden();

    public Node DeckZone { get; } = new("Deck") { Pickable = true };

    public Node PileZone { get; } = new("Pile") { Pickable = true };

    public ShownCardsTray ShownCards { get; }

    /// <summary>A game is running and the user's fingers are free.</summary>
    public bool TakesPresses => _table.Game.GameStarted && !_table.Touch.IsBtnDisabled;

    private PlayerZelvik User => _table.User;

    private bool DubleesAllowed => _table.Game.NumberOfPlayers >= HandGrouping.FewestSeatsForDublees;

    public static float GetRewardMultiplierValue() => RemoteConfigHelper.CollectMultiplierGameWin;

    public static Art GetStarSprite() => CardArt.StarJoker;

    public Art GetTipluSprite() => CardSprites.GetCardFaceSprite(_maal.Tiplu);

    public Art GetJhipluSprite() => CardSprites.GetCardFaceSprite(_maal.Jhiplu);

    public Art GetPapluSprite() => CardSprites.GetCardFaceSprite(_maal.Paplu);

    public Art GetAlterSprite() => CardSprites.GetCardFaceSprite(_maal.Alter);

    public void SetMaalSprites() =>
        (_maal, MaalPicture.Art) = (new(_table.Game.MaalCard!.Face), CardSprites.GetSpriteForCard(_table.Game.MaalCard));

    public void ShowModeAndStake() => (TxtGameMode.Text, TxtBetAmt.Text) = (ModeName, $"{ConstantsZelvik.BetAmount}/pt");

    public void UpdateBtnSeq(int seqCount) => BtnSeq.Text = $"SEQ  {seqCount}";

    public void UpdateBtnDublee(int dubleeCount) => BtnDub.Text = $"DUB  {dubleeCount}";

    public void ShowMaalDisplay()
    {
        SetMaalSprites();
        MaalDisplay.Active = true;
    }

    public void ShowTotalMaal(int totalMaal) =>
        MaalTxt.Text = $"<color=\"#cccccc\"><size=16%>Maal  </size></color><size=24%>{totalMaal}</size>";

    /// <summary>The buttons that gather sequences and dublees are of use only until the user has shown.</summary>
    public void SetBtns()
    {
        BtnSeq.Active = !User.HasShown && !User.SeenMaal && !_table.ShowPanel.IsOpen;
        BtnDub.Active = BtnSeq.Active && DubleesAllowed;
    }

    /// <summary>Waits for the deal to end as well.</summary>
    public void SetBtnsWithDelay(float delay) =>
        After(delay, _table.Game.GameStarted ? SetBtns : () => SetBtnsWithDelay(RetrySeconds));

    public void SetShowSeqBtnInteractable(bool show, bool animate) => BtnShowSeq.Offer(show, animate);

    public void SetShowDubleeBtnInteractable(bool show) => BtnShowDublee.Offer(show, animate: show);

    /// <summary>In the user's turn, offers the shows that are still open. One that the hand can make is gold.</summary>
    public void OfferShowButtons()
    {
        var mayShow = _table.Game.IsPlayersTurn && !User.HasShown && !User.SeenMaal && !_table.ShowPanel.IsOpen;
        var tunnelas = User.NoOfTripletsInitial;
        SetShowSeqBtnInteractable(mayShow, tunnelas + User.SequenceGroupList.Count >= HandGrouping.SequencesToShow);
        SetShowDubleeBtnInteractable(mayShow && tunnelas + User.TwinsGroupList.Count >= HandGrouping.DubleesToShow);
    }

    /// <param name="auto">The hand is known to be complete. Otherwise the button opens the declaration by hand.</param>
    public void SetDeclareBtnInteractable(bool offered, bool auto)
    {
        IsManualDeclare = !auto;
        BtnDeclare.Interactable = offered && _table.Seats.GetCurrentPlayer().IsUser;
        BtnDeclare.Offer(BtnDeclare.Interactable && User.ReadyToDeclareGame && (auto || !User.Displayed7Twins), auto);
    }

    /// <summary>Takes away everything that was offered for the user's turn.</summary>
    public void WithdrawTurnControls()
    {
        SetDeclareBtnInteractable(false, auto: true);
        SetShowSeqBtnInteractable(false, animate: false);
        SetShowDubleeBtnInteractable(false);
        HideThrowingAreaBounds();
        HidePickACardTxt();
        RemoveCardGlow();
    }

    public void SetCardsGlowForUsersTurn()
    {
        DeckGlow.Active = _table.Game.ShuffledDeck.Count > 0;
        PileGlow.Active = _table.Game.AllThrownCards is [.., var top] && PlayerFunctions.MayTakeThrownCard(top, User);
    }

    public void RemoveCardGlow() => DeckGlow.Active = PileGlow.Active = false;

    public void ShowPickACardTxtWithDelay(float delay)
    {
        _pendingHint?.Stop();
        _pendingHint = After(delay, ShowPickACardTxt);
    }

    public void ShowPickACardTxt() => TxtPickACard.Active = true;

    public void HidePickACardTxt()
    {
        _pendingHint?.Stop();
        TxtPickACard.Active = false;
    }

    public void ShowThrowingAreaBounds() => ThrowingArea.Active = true;

    public void HideThrowingAreaBounds() => ThrowingArea.Active = false;

    protected override void OnWake() => Listen(_table.Game.OnGameStarted, SetGameStarted);

    protected override void OnStart()
    {
        TolvaneConstants.CurrentScene = TolvaneConstants.SceneNames.GAME_SCENE;
        MainAudioManager.GetInstance()?.DimMusic();
        ShowModeAndStake();
    }

    private void SetGameStarted(bool started)
    {
        PanelButtons.Active = started;
        ShowModeAndStake();
        SetBtns();
    }

    private void BtnSeqClicked() => Rearrange(() => HandGrouping.SeparateSequencesInHand(User));

    private void BtnDubleeClicked() => Rearrange(() => HandGrouping.SeparateTwinsInHand(User));

    private void BtnArrangeClicked() => Rearrange(() =>
    {
        Action<List<CardZelvik>> sort = _sortByType ? CardListFunctionsZelvik.SortCardsByType : CardListFunctionsZelvik.SortCards;
        sort(User.CardList);
        _sortByType = !_sortByType;
    });

    private void Rearrange(Action reorder)
    {
        if (TakesPresses)
        {
            reorder();
            _table.Hand.ArrangePlayersCardsNew(HandRow.CardArrangeDuration);
        }
    }
}
