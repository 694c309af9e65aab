using Zelvik.Game.Round;
using Zelvik.Game.Table.Hud;

namespace Zelvik.Game.Table.Tutorial;

/// <summary>Keeps the table's buttons off during the tutorial, but for the one that the current step asks for.</summary>
public sealed class ButtonFocus(TableScene table) : Component
{
    private const float CallbackDelay = 0.4f;

    private PillButton? _focused;
    private Lifetime? _click;

    private PillButton[] BtnList =>
    [
        table.Ui.BtnArrange, table.Ui.BtnSeq, table.Ui.BtnDub, table.Ui.BtnShowSeq, table.Ui.BtnMenu, table.Ui.BtnDeclare,
        table.ShowPanel.BtnCancelSubmit,
    ];

    /// <summary>Lets this button be pressed once, and makes the call a moment after.</summary>
    public void FocusButton(PillButton button, Action? callback)
    {
        Focus(button);
        _click = button.Clicked.Once(this, () =>
        {
            DisableAllBtns();
            After(CallbackDelay, () => callback?.Invoke(), Clock.Real);
        });
    }

    public void DisableAllBtns() => Focus(null);

    protected override void OnUpdate() => Enforce();

    private void Focus(PillButton? focused)
    {
        _click?.Stop();
        _focused = focused;
        Array.ForEach(BtnList, button => button.Offer(button.Active, animate: button == focused));
        Enforce();
    }

    // The focused button wakes only when the table would act on it, so that a refused click can never use it up.
    private void Enforce()
    {
        var live = _focused is not null && table.Ui.TakesPresses && !table.Hand.Arranging ? _focused : null;
        Array.ForEach(BtnList, button => button.Interactable = button == live);
    }
}
