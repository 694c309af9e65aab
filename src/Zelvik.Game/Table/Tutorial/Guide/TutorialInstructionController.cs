namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>One instruction: the guide's speech bubble, and perhaps a pointing hand or a button to go on with.</summary>
public sealed class TutorialInstructionController(Node panelMsg, Button? btnContinue) : Component
{
    private const float PopSeconds = 0.3f;
    private const float StartScale = 0.85f;

    // Long enough that the second half of a double click does not turn the next page as well.
    private const float DeafSeconds = 0.5f;

    public Node PanelMsg => panelMsg;

    public Button? BtnContinue => btnContinue;

    public PointerAnimator? Pointer { get; set; }

    /// <summary>The screen is dimmed behind it even without a mask.</summary>
    public bool Dims { get; set; }

    /// <summary>The dimming's place in the sorting order.</summary>
    public int DimOrder { get; set; } = TableOrder.TutorialOverlay;

    /// <summary>In world units.</summary>
    public void SetPointerPosition(float x, float y)
    {
        PrintLog.Log("setting pointer position");
        Pointer?.Node.Position = new(x, y);
    }

    protected override void OnEnable()
    {
        Node.StopTweens();
        panelMsg.StopTweens();
        Node.Faded(0).FadeTo(1, PopSeconds / 2).InRealTime();
        panelMsg.Scaled(StartScale).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
        Node.Interactable = false;
        WhileEnabled.After(DeafSeconds, () => Node.Interactable = true, Clock.Real);
    }
}
