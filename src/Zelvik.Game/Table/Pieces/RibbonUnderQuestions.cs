namespace Zelvik.Game.Table.Pieces;

/// <summary>
/// Lays a panel's ribbon aside while a question is asked over the panel. The question's ribbon would otherwise sit just below
/// it, and the two titles would read as one.
/// </summary>
public sealed class RibbonUnderQuestions(Frame frame) : Component
{
    protected override void OnEnable()
    {
        frame.RibbonHidden = PrefabManager.IsQuestionOpen;

        // The question is told before it is shown.
        MessagePanelsHandler.OnMessageToViewObtained.Subscribe(WhileEnabled, (_, _) => frame.RibbonHidden = true);
        PanelsHandlerEvent.InformPanelClose.Subscribe(WhileEnabled, _ => frame.RibbonHidden = PrefabManager.IsQuestionOpen);
    }

    protected override void OnDisable() => frame.RibbonHidden = false;
}
