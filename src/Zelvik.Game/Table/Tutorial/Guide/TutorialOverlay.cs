/*
 * Puts one tutorial panel in front of the table, over a dimming layer that can be cut open around
 * a control. ShowSpecifiedPanel makes the change in order: pointer, panel, dimming, hole, then the
 * timer; HideInstruction goes back through the same Switch and Dim. Both stop a pending timer in
 * Switch, so a delay set for one panel cannot hide its successor. Fades and delays run in real
 * time, so they go on while the game clock stands still.
 */
using SkiaSharp;

namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>Shows one instruction at a time, and dims and blocks the screen around the control that it points at.</summary>
public sealed class TutorialOverlay(Cutout panelOverlay, Node rim, IReadOnlyList<TutorialInstructionController> panelList)
    : Component
{
    private const float MaskMargin = 1.2f;
    private const float TallestPill = 70;
    private const float Corner = 14;
    private const float FadeSeconds = 0.25f;

    private static readonly Box Light = Surfaces.Ring(3) with { Border = Palette.GoldLight, Shadow = Surfaces.Glow };

    private Lifetime? _autoHide;

    public Cutout PanelOverlay => panelOverlay;

    public TutorialInstructionController? Shown { get; private set; }

    /// <summary>The instruction on show stays until the user has pressed its button.</summary>
    public bool IsBeingRead => Shown?.BtnContinue is not null;

    public static TutorialOverlay Create(IReadOnlyList<TutorialInstructionController> panels)
    {
        var rim = new Node().AtWorld(0, 0);
        var dim = new Cutout().Holding(rim).Fill().Tinted(Palette.Scrim.Faded(0.62f)).Blocking().Hidden();
        return Stack([dim, .. panels.Select(panel => panel.Node)]).Fill().Attach(new TutorialOverlay(dim, rim, panels));
    }

    /// <param name="pointerTarget">In world units.</param>
    /// <param name="autoHideDelay">In real seconds; 0 leaves the panel up.</param>
    public void ShowSpecifiedPanel(
        TutorialInstructionController panel, Vector2? pointerTarget = null, float autoHideDelay = 0, TutorialMask? mask = null)
    {
        if (pointerTarget is { } target)
        {
            // Done before Switch enables the panel, so that the hand does not first appear at its
            // previous place.
            panel.SetPointerPosition(target.X, target.Y);
        }

        Switch(panel);
        Dim(panel.Dims || mask is not null);
        panelOverlay.Order = panel.DimOrder;
        Uncover(mask);
        if (autoHideDelay > 0)
        {
            _autoHide = After(autoHideDelay, HideInstruction, Clock.Real);
        }
    }

    public void HideInstruction()
    {
        Switch(null);
        Dim(false);
    }

    public void StopAllTutorialCoroutines() => _autoHide?.Stop();

    private void Switch(TutorialInstructionController? shown)
    {
        StopAllTutorialCoroutines();
        Shown = shown;
        foreach (var panel in panelList)
        {
            // Null matches no panel, so Switch(null) turns them all off.
            panel.Node.Active = panel == shown;
        }
    }

    private void Dim(bool dimmed)
    {
        // Fades in only from hidden, so going from one dimmed page to the next does not flicker.
        if (dimmed && !panelOverlay.Active)
        {
            panelOverlay.Faded(0).FadeTo(1, FadeSeconds).InRealTime();
        }

        panelOverlay.Active = dimmed;
    }

    private void Uncover(TutorialMask? mask)
    {
        (rim.Active, panelOverlay.Holes) = (mask is not null, []);
        if (mask is null)
        {
            return;
        }

        var size = mask.Size * MaskMargin;
        var corner = Canvas.FromWorld(mask.Position) - (size / 2);
        panelOverlay.Holes = [SKRect.Create(corner.X, corner.Y, size.X, size.Y)];
        // A card of 86 by 116 grows to 103.2 by 139.2 and gets corners of 14; a button 50 high
        // grows to 60, which is under 70, and gets round ends of radius 30.
        panelOverlay.HoleRadius = size.Y > TallestPill ? Corner : size.Y / 2;
        // The rim reaches 2 units past the hole on each side, so its radius is 2 larger to run
        // parallel with it.
        rim.Sized(size.X + 4, size.Y + 4).Backed(Light with { Radius = panelOverlay.HoleRadius + 2 }).Position = mask.Position;
    }
}
