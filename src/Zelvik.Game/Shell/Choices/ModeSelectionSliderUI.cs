/*
 * Keeps the chosen mode, its stored copy, the highlight and the caption colours in step. Taps and
 * the start-up call both go through SelectMode, which announces a real change through
 * GameModeController and then moves the slider.
 */
namespace Zelvik.Game.Shell.Choices;

/// <summary>Stores the chosen game mode and slides a highlight to its button.</summary>
/// <param name="captions">One for each mode, each on its button.</param>
public sealed class ModeSelectionSliderUI(Node slider, IReadOnlyList<Label> captions) : Component
{
    private const float MoveSeconds = 0.15f;

    public void SelectMode(int mode)
    {
        // A choice made while the slider is still moving is dropped, not queued.
        if (mode < 0 || mode >= captions.Count || slider.IsTweening())
        {
            return;
        }

        // The start-up call passes the mode already in force, so it skips the saving, the signal
        // and the click sound but still places the slider and colours the captions.
        if (mode != ConstantsZelvik.GameMode)
        {
            ConstantsZelvik.GameMode = mode;
            App.Prefs.SetInt(ConstantsZelvik.KeyGameMode, mode);
            GameModeController.GetInstance()?.OnModeChanged.Raise();
            MainAudioManager.GetInstance()?.PlayClickSound();
        }

        slider.MoveToCanvas(captions[mode].CanvasPosition, MoveSeconds).Eased(Ease.OutQuad);
        foreach (var (index, caption) in captions.Index())
        {
            caption.ColorTo(index == mode ? Palette.Ink : Palette.Paper, MoveSeconds);
        }
    }

    protected override void OnStart()
    {
        SelectMode(ConstantsZelvik.GameMode);
        // Finishes the slide at once, so that the lobby opens with the highlight in place.
        slider.StopTweens(complete: true);
    }
}
