namespace Zelvik.Engine.Timing;

/// <summary>
/// The context of one running async method. Whatever the method awaits, it resumes on the frame thread, and once its
/// lifetime has ended it never resumes.
/// </summary>
internal sealed class Routine(App app, Lifetime lifetime) : SynchronizationContext
{
    public Lifetime Lifetime => lifetime;

    public void Start(Func<Task> body) => Resume(() => _ = Supervise(body));

    public override void Post(SendOrPostCallback d, object? state) => app.Post(() => Resume(() => d(state)));

    public void Resume(Action continuation)
    {
        if (!lifetime.IsAlive)
        {
            return;
        }

        var outer = Current;
        SetSynchronizationContext(this);
        try
        {
            continuation();
        }
        finally
        {
            SetSynchronizationContext(outer);
        }
    }

    private async Task Supervise(Func<Task> body)
    {
        try
        {
            await body();
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is an ordinary way for a routine to end.
        }
        catch (Exception exception)
        {
            app.Report(exception);
        }

        lifetime.Stop();
    }
}
