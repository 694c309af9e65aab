namespace Zelvik.Game.Table.Hud;

/// <summary>Makes a button gold and lets it throb for a while when its move is the one to make.</summary>
public static class AttentionButton
{
    private const float Swell = 1.06f;
    private const float BeatSeconds = 0.45f;
    private const int Beats = 12;

    public static void Offer(this PillButton button, bool show, bool animate)
    {
        var tone = show && animate ? Tone.Gold : Tone.Blue;
        button.Active = show;
        if (button.Tone == tone)
        {
            return;
        }

        button.StopTweens();
        (button.Tone, button.Scale) = (tone, Vector2.One);
        if (tone == Tone.Gold)
        {
            button.ScaleTo(Swell, BeatSeconds).Eased(Ease.InOutSine).InRealTime().Yoyo(Beats);
        }
    }
}
