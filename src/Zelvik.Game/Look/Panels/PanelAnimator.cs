/*
 * Moves a panel's body and fades its optional overlay when the panel opens or closes. Open resets
 * the body's scale and position, then starts the tweens that bring it in; Close sends it away and
 * calls done when the body's motion completes, or immediately for noAction. Both call Stop first,
 * since tweens left from an interrupted motion would keep writing to the same nodes.
 */
namespace Zelvik.Game.Look.Panels;

/// <summary>The opening and closing motions of one panel, in real time.</summary>
internal sealed class PanelAnimator(Node body, Node? overlay)
{
    private const float OffScreenDistance = 1500;

    public void Open(AnimationAction kind, float time, Ease ease, bool dimmed)
    {
        Stop();
        (body.Scale, body.Position) = (Vector2.One, Vector2.Zero);
        body.Alpha = kind == AnimationAction.noAction ? 1 : 0;
        overlay?.Alpha = dimmed ? 1 : body.Alpha;
        if (kind == AnimationAction.noAction)
        {
            return;
        }

        body.FadeTo(1, time).InRealTime();
        // Except with fadeInOut, the overlay waits for the body: at 0.25 s it starts at 0.25 s and
        // is full at 0.5 s.
        overlay?.FadeTo(1, time).InRealTime().Delayed(kind == AnimationAction.fadeInOut ? 0 : time);
        if (kind is AnimationAction.popUp or AnimationAction.popIn)
        {
            body.Scaled(0).ScaleTo(1, time).Eased(ease).InRealTime();
        }
        else if (kind != AnimationAction.fadeInOut)
        {
            body.Position = -SlideEnd(kind);
            body.MoveTo(Vector2.Zero, time).Eased(ease).InRealTime();
        }
    }

    public void Close(AnimationAction kind, float time, Ease ease, Action done)
    {
        Stop();
        body.Scale = Vector2.One;
        switch (kind)
        {
            case AnimationAction.noAction:
                done();
                return;
            case AnimationAction.fadeInOut:
                body.Position = Vector2.Zero;
                body.FadeTo(0, time).InRealTime().OnComplete(done);
                break;
            case AnimationAction.popUp or AnimationAction.popIn:
                // With an overlay, 0.25 s becomes 0.1 s for this fade and 0.125 s for the rest,
                // including the overlay's fade after the switch.
                body.FadeTo(0, overlay is null ? time : time / 2.5f).InRealTime();
                time = overlay is null ? time : time / 2;
                body.MoveTo(Vector2.Zero, time).InRealTime();
                body.ScaleTo(kind == AnimationAction.popUp ? 2 : 0, time).Eased(ease).InRealTime().OnComplete(done);
                break;
            default:
                body.MoveTo(SlideEnd(kind), time).Eased(ease).InRealTime().OnComplete(done);
                break;
        }

        overlay?.FadeTo(0, time).InRealTime();
    }

    public void Stop()
    {
        body.StopTweens();
        overlay?.StopTweens();
    }

    /// <summary>
    /// Gives where a closing slide ends. Open negates it, so slideToRight enters from x = -1500 and
    /// leaves towards x = 1500.
    /// </summary>
    private static Vector2 SlideEnd(AnimationAction kind) => OffScreenDistance * kind switch
    {
        AnimationAction.slideToRight => Vector2.UnitX,
        AnimationAction.slideToLeft => -Vector2.UnitX,
        AnimationAction.slideUp => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };
}
