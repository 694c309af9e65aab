using System.Collections.Concurrent;

namespace Zelvik.Services;

/// <summary>Carries the answers of services to the frame thread, never in the frame in which they were asked for.</summary>
public sealed class Mailbox
{
    private readonly ConcurrentQueue<Letter> _posted = new();
    private readonly List<Letter> _waiting = [];

    /// <summary>Runs the answer on a later frame, once the real seconds have passed. Any thread may post.</summary>
    public void Post(Action answer, float afterSeconds = 0) => _posted.Enqueue(new Letter(answer) { SecondsLeft = afterSeconds });

    /// <summary>Does slow work off the frame thread and posts its result. The work reports failure in its result.</summary>
    public void Run<T>(Func<Task<T>> work, Action<T> done) =>
        Task.Run(work).ContinueWith(task => Post(() => done(task.GetAwaiter().GetResult())), TaskScheduler.Default);

    /// <summary>Closes the frame: what has been posted so far can be delivered in the next.</summary>
    public void Collect()
    {
        while (_posted.TryDequeue(out var letter))
        {
            _waiting.Add(letter);
        }
    }

    /// <summary>Runs the collected answers that are due, in the order posted.</summary>
    public void Deliver(float realSeconds)
    {
        foreach (var letter in _waiting)
        {
            letter.SecondsLeft -= realSeconds;
        }

        while (_waiting.Find(letter => letter.SecondsLeft <= 0) is { } due)
        {
            _waiting.Remove(due);
            due.Answer();
        }
    }

    private sealed class Letter(Action answer)
    {
        public Action Answer { get; } = answer;

        public float SecondsLeft { get; set; }
    }
}
