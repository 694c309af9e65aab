namespace Zelvik.Game.Shell.Choices;

/// <summary>
/// A button that steps through numbered card designs, shows the chosen one on its samples and stores its number.
/// </summary>
public abstract class CardDesignButton(string key, int totalDesigns, IReadOnlyList<Sprite> samples) : Component
{
    private const float FlipSeconds = 0.2f;

    private int _currentSelectedCard;

    /// <summary>Raised with the number of the design on show.</summary>
    public Signal<int> Shown { get; } = new();

    public void ChangeSelectedCard()
    {
        _currentSelectedCard = (_currentSelectedCard + 1) % totalDesigns;
        Flip(0);
        After(FlipSeconds, SetSelectedCard, Clock.Real);
    }

    protected abstract Art Sample(int design, int index);

    protected override void OnStart()
    {
        var stored = App.Prefs.GetInt(key);
        _currentSelectedCard = stored >= 0 && stored < totalDesigns ? stored : 0;
        SetSelectedCard();
        Listen(((Button)Node).Clicked, ChangeSelectedCard);
    }

    private void SetSelectedCard()
    {
        foreach (var (index, sample) in samples.Index())
        {
            sample.Art = Sample(_currentSelectedCard, index).WithShadow(Surfaces.Lifted);
        }

        Flip(1);
        App.Prefs.SetInt(key, _currentSelectedCard);
        Shown.Raise(_currentSelectedCard);
    }

    private void Flip(float width)
    {
        foreach (var sample in samples)
        {
            sample.StopTweens();
            sample.ScaleTo(new Vector2(width, 1), FlipSeconds).InRealTime();
        }
    }
}
