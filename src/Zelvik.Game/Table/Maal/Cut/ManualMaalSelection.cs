/*
 * Runs the cut as a chain in which each step starts the next. Show builds a new CutTheDeckLayout,
 * stops game time and lets the slider sweep until the user takes hold of it or cuts.
 * SplitDeckFromSelection carries the upper cards away, GlowOnMaalCard offers the card at the cut,
 * and Reveal turns it over. Close, called by the button or by Reveal itself, darkens the screen
 * and sets game time going again. The steps share _view, and find the card through the slider's
 * value, which must therefore stay put after the cut.
 */
namespace Zelvik.Game.Table.Maal.Cut;

/// <summary>
/// Lets the user cut the deck for the maal. It is theatre: the maal has been chosen already, and turns up wherever the cut falls.
/// The game stands still meanwhile, so everything here runs in real time.
/// </summary>
public sealed class ManualMaalSelection(Node panelFadeOut) : Component
{
    /// <summary>
    /// One card to cut at and one above it to lift off.
    /// </summary>
    public const int FewestCards = 2;

    private const float ReadySeconds = 1.1f;
    private const float SliderDuration = 2;
    private const float JumpHeight = 90;
    private const float LiftShare = 0.4f;
    private const float RevealedScale = 1.4f;

    private CutTheDeckLayout _view = null!;
    private Art _maalCardSprite = null!;
    private Lifetime _sweep = null!;

    public static bool AutoClose => RemoteConfigHelper.AutoCloseMaalPanel;

    public bool TapToRevealMaal { get; private set; }

    public float AnimationLength { get; private set; }

    private int CutIndex => (int)_view.MSlider.Value;

    private ManualMaalSelectionCard CutCard => _view.Cards[CutIndex];

    public void Show(Art maalCardSprite, Art cardBack, int totalDeckCards)
    {
        Node.Active = false;
        Node.DestroyChildren();
        UpdateValuesFromRemote();
        (_maalCardSprite, _view) = (maalCardSprite, new CutTheDeckLayout(this, cardBack, totalDeckCards));
        Node.Add(_view.Root);
        Node.Active = true;
        App.Time.Scale = 0;
        _sweep = Run(() => ShowSliderUpDown(totalDeckCards - FewestCards));
        WhileEnabled.After(ReadySeconds, InitializeUI, Clock.Real);
    }

    public void UpdateValuesFromRemote() =>
        (TapToRevealMaal, AnimationLength) = (!RemoteConfigHelper.AutoRevealMaal, RemoteConfigHelper.MaalSelectionAnimLength);

    /// <summary>The user has taken hold of the slider, so it stops sweeping.</summary>
    public void SliderMovedAction(float value)
    {
        _sweep.Stop();
        _view.Hint.Text = "";
        _view.PartAbove(CutIndex);
    }

    public void SplitDeckFromSelection()
    {
        MainAudioManager.GetInstance()?.PlaySound(SoundToPlayEnum.CardSwap);
        // Stops the sweep for a user who cuts without touching the slider. Otherwise CutIndex
        // would go on changing and no longer name the top card of what remains.
        SliderMovedAction(CutIndex);
        _view.BtnSelectCutPoint.Active = _view.MSlider.Active = false;
        _view.TransporterObject.AddRange(_view.Cards.Skip(CutIndex + 1));
        _view.TransporterObject.JumpToCanvas(_view.SplitPlace(CutIndex), JumpHeight, 1, AnimationLength * 0.5f)
            .InRealTime().OnComplete(GlowOnMaalCard);
    }

    public void RevealMaalCard()
    {
        // Goes first, so that a second tap cannot start Reveal again.
        EnableTapMaalCardBtn(false);
        Run(Reveal);
    }

    public void Close()
    {
        _view.BtnContinue.Active = false;
        _view.DarkOverlay.FadeTo(1, AnimationLength * 0.5f).InRealTime().OnComplete(() =>
        {
            // Waits for the fade to end, so that the game resumes and the panels change places
            // behind a dark screen.
            App.Time.Scale = TolvaneConstants.GameSpeed;
            (panelFadeOut.Active, Node.Active) = (true, false);
        });
    }

    private void InitializeUI()
    {
        _view.MSlider.Active = _view.BtnSelectCutPoint.Active = true;
        _view.Hint.Text = "You are the first to show. Pick where to cut for the maal!";
    }

    private async Task ShowSliderUpDown(float top)
    {
        // Moves the value up and down between 0 and top, taking SliderDuration each way. With a
        // top of 50, travelled values of 1, 50, 75 and 100 give 1, 50, 25 and 0. A deck of two has
        // a top of 0, and the loop must not run, as the remainder would be taken by zero.
        for (var travelled = 1f; top > 0; travelled += top * FrameTime.Step / SliderDuration)
        {
            _view.MSlider.Value = top - Math.Abs((travelled % (2 * top)) - top);
            _view.PartAbove(CutIndex);
            await Wait.Frame;
        }
    }

    private void GlowOnMaalCard()
    {
        CutCard.SetGlow(true);
        EnableTapMaalCardBtn(true);
        // Without the tap, the button and its hint are taken away again within this same call.
        if (!TapToRevealMaal)
        {
            RevealMaalCard();
        }
    }

    private void EnableTapMaalCardBtn(bool enabled) =>
        (_view.BtnTapMaalCard.Active, _view.Hint.Text) = (enabled, enabled ? "Tap the glowing card to turn it over" : "");

    private async Task Reveal()
    {
        var (card, step) = (CutCard, AnimationLength * 0.35f);
        card.SetGlow(false);
        // Takes the card out of DeckHolder, which fades out below while the card must stay
        // visible.
        card.Reparent(_view.SelectedMaalContainer);
        card.StandUp(step);
        card.MoveTo(new Vector2(0, -LiftShare * card.GetCardDimensions().Y), step).InRealTime();
        await Wait.For(card.ScaleTo(new Vector2(0, RevealedScale), step).Eased(Ease.InQuad).InRealTime());

        // The width is now 0, so the picture changes unseen, and widening the card again completes
        // the turn.
        card.SetCardImg(_maalCardSprite);
        card.MoveTo(Vector2.Zero, step).InRealTime();
        _view.Sunburst.FadeTo(1, step).InRealTime();
        _view.DeckHolder.FadeTo(0, step).InRealTime();
        _view.TransporterObject.FadeTo(0, step).InRealTime();
        await Wait.For(card.ScaleTo(RevealedScale, step).Eased(Ease.OutBack).InRealTime());

        _view.Hint.Text = "This is the maal";
        if (AutoClose)
        {
            Close();
            return;
        }

        _view.BtnContinue.Active = true;
    }
}
