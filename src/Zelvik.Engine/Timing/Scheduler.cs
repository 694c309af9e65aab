using System.Collections.Concurrent;

namespace Zelvik.Engine.Timing;

/// <summary>Ticks an app's jobs in the order they were made, and runs what other threads have posted.</summary>
internal sealed class Scheduler(App app)
{
    private readonly List<Job> _jobs = [];
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Add(Job job) => _jobs.Add(job);

    public void Post(Action action) => _posted.Enqueue(action);

    public IEnumerable<T> JobsOf<T>(IOwner owner) where T : Job => _jobs.OfType<T>().Where(job => job.Owner == owner);

    /// <summary>The real seconds until a job or a posted call next has work for a frame.</summary>
    public double SecondsToWork(FrameTime time)
    {
        var soonest = _posted.IsEmpty ? double.PositiveInfinity : 0;
        foreach (var job in _jobs)
        {
            soonest = job.IsAlive ? Math.Min(soonest, job.SecondsToWork(time)) : soonest;
        }

        return soonest;
    }

    public void Tick()
    {
        var posted = _posted.Count;
        for (var i = 0; i < _jobs.Count; i++)
        {
            Tick(_jobs[i]);
        }

        _jobs.RemoveAll(static job => !job.IsAlive);
        while (posted-- > 0 && _posted.TryDequeue(out var action))
        {
            app.Attempt(action);
        }
    }

    private void Tick(Job job)
    {
        if (job.StartFrame == app.Time.Frame || !job.IsAlive)
        {
            return;
        }

        try
        {
            job.Tick(app.Time);
        }
        catch (Exception exception)
        {
            job.Stop();
            job.Dependant?.Stop();
            app.Report(exception);
        }
    }
}
