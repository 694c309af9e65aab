/*
 * Covers a scene change with a dark curtain. ChangeSceneTo runs FadeIn, which darkens the screen,
 * sets _isSceneSmoothlyChanging and loads the scene. ResumeScene in the new scene then calls
 * FadeOut, which clears the flag and lifts the curtain.
 */
namespace Zelvik.Game.Shell.Transitions;

/// <summary>
/// The curtain that lasts the whole run. It blocks input, darkens the screen, changes the scene and lifts again.
/// </summary>
public sealed class SceneChanger(Node fadingImage) : Singleton<SceneChanger>
{
    private const float AnimSpeed = 1;
    private const float Whiteness = 0.05f;
    private const float SecondsInTheDark = 0.1f;

    private bool _isSceneSmoothlyChanging;

    /// <summary>Whether the curtain is down or moving.</summary>
    public bool BlocksInput => fadingImage.Active;

    public static Node Build()
    {
        var curtain = new Node("Curtain").Fill().Backed(new Box(Palette.Black.Mix(Palette.White, Whiteness))).Blocking().Hidden();
        return new Node("SceneChanger", curtain).Fill().Sorted(Layer.Fade).With(new SceneChanger(curtain));
    }

    public void ChangeSceneTo(string name)
    {
        App.Time.Scale = TolvaneConstants.GameSpeed;
        Run(() => FadeIn(name));
    }

    public async Task FadeOut()
    {
        // A scene that was not reached through FadeIn finds the flag unset, and the curtain is
        // hidden at once without a fade.
        if (_isSceneSmoothlyChanging)
        {
            _isSceneSmoothlyChanging = false;
            await Wait.RealSeconds(SecondsInTheDark);
            await Fade(1, 0);
        }

        fadingImage.Active = false;
    }

    private async Task FadeIn(string sceneToLoad)
    {
        // Made active while still transparent, so input is blocked from the start of the fade.
        fadingImage.Active = true;
        await Fade(0, 1);
        // Set before the load, so that the new scene's FadeOut finds it.
        _isSceneSmoothlyChanging = true;
        App.Scenes.Load(sceneToLoad);
    }

    private async Task Fade(float from, float to)
    {
        for (var progress = 0f; progress <= 1; progress += App.Time.Delta * AnimSpeed)
        {
            fadingImage.Alpha = float.Lerp(from, to, progress);
            await Wait.Frame;
        }

        // The steps seldom land on 1. With steps of 0.3 the loop last draws 0.9, and this line
        // completes the fade.
        fadingImage.Alpha = to;
    }
}
