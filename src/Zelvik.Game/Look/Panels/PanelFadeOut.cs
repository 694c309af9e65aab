namespace Zelvik.Game.Look.Panels;

/// <summary>A black cover that fades away, or in, each time it is shown, and then hides itself.</summary>
public sealed class PanelFadeOut(bool useForFadeIn = false, float fadeOutDuration = 0.5f) : Component
{
    public void Close() => Node.Active = false;

    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.Backed(Surfaces.Plain).Tinted(Palette.Black).Faded(useForFadeIn ? 0 : 1);
        WhileEnabled.After(useForFadeIn ? 0.25f : 0.5f, () =>
            Node.FadeTo(useForFadeIn ? 1 : 0, fadeOutDuration).InRealTime().OnComplete(Close));
    }
}
