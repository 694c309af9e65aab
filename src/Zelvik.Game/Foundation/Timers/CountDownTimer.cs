namespace Zelvik.Game.Foundation.Timers;

/// <summary>Counts seconds down in real time. Its end is stored, so a cool-down carries on while the game is closed.</summary>
public class CountDownTimer(string identifier = "") : Component
{
    private const string KeyPrefix = "Key_timer_";
    private const double ReportingStep = 0.9;
    private const double LongestFrameSeconds = 1;

    private Lifetime? _count;
    private double _exactSeconds;
    private long _remainingTime;
    private DateTime _lastTick;
    private bool _isPaused;
    private bool _isMarkedUp;

    public string Identifier { get; private set; } = identifier;

    /// <summary>The full length in seconds.</summary>
    public long TimeLength { get; private set; }

    public bool PauseTimerOnDisable { get; set; }

    /// <summary>Carry on towards the stored end whenever the component is enabled.</summary>
    public bool ResumeOnEnabled { get; set; }

    /// <summary>Raise <see cref="OnTimerIsUp"/> if the next resume finds that the end has passed.</summary>
    public bool InformIfTimerUpOnResume { get; set; }

    /// <summary>Raised with the whole seconds left: when a count starts, and then once a second.</summary>
    public Signal<long> OnTimerValueUpdated { get; } = new();

    public Signal OnTimerIsUp { get; } = new();

    public Signal OnReset { get; } = new();

    public Signal OnCancelled { get; } = new();

    /// <summary>Whether the countdown has run out, or has been marked so since it last started.</summary>
    public bool IsTimerUp { get => _isMarkedUp || !CanContinueFromSavedTimer(); set => _isMarkedUp = value; }

    /// <summary>True unless a count is under way. Setting it true marks the countdown up and says so.</summary>
    public bool Cancel
    {
        get => _count is null || IsTimerUp;
        set
        {
            if (value)
            {
                IsTimerUp = true;
                OnCancelled.Raise();
            }
        }
    }

    private long SecondsToStoredEnd => (long)(GetEndTimer() - App.Now).TotalSeconds;

    public void SetID(string id, bool pauseTimerOnDisable) => (Identifier, PauseTimerOnDisable) = (id, pauseTimerOnDisable);

    public string GetId() => KeyPrefix + Identifier;

    public void SetTimeLength(long timeLengthInSecond) => TimeLength = timeLengthInSecond;

    public long GetRemainingTime() => _remainingTime;

    /// <summary><see cref="DateTime.MinValue"/> when no end is stored or it cannot be read.</summary>
    public DateTime GetEndTimer() => DateAndTimeHelper.ToDate(App.Prefs.GetString(GetId()));

    public void SaveEndTimer(DateTime end) => App.Prefs.SetString(GetId(), DateAndTimeHelper.ToStoredText(end));

    /// <summary>Whether at least one whole second is left until the stored end.</summary>
    public bool CanContinueFromSavedTimer() => SecondsToStoredEnd > 0;

    /// <summary>Has <see cref="IsTimerUp"/> go by the stored end alone.</summary>
    public void RefreshTimerUpValue() => IsTimerUp = false;

    /// <summary>Carries on towards the stored end, or starts afresh with the full length.</summary>
    public void StartTimer(bool continueTimer)
    {
        if (!continueTimer)
        {
            ResetAndRestartTimer(TimeLength);
        }
        else if (CanContinueFromSavedTimer())
        {
            Count(SecondsToStoredEnd);
        }
        else if (InformIfTimerUpOnResume)
        {
            Finish();
        }
    }

    /// <param name="timer">The new length in seconds, or -1 to keep the present one.</param>
    public void ResetAndRestartTimer(long timer = -1)
    {
        TimeLength = timer == -1 ? TimeLength : timer;
        ResetTimer();
        SaveEndTimer(App.Now.AddSeconds(TimeLength));
        Count(TimeLength);
    }

    /// <summary>Forgets the stored end.</summary>
    public void ResetTimer()
    {
        SaveEndTimer(DateTime.MinValue);
        _remainingTime = TimeLength;
        OnReset.Raise();
    }

    public void PauseCountDown() => _isPaused = _count is not null;

    public void ResumeCountDown() => _isPaused = false;

    public void KillCountDown()
    {
        _count?.Stop();
        (_count, _isPaused) = (null, false);
    }

    /// <summary>Stops counting. The stored end stays.</summary>
    public void CancelCountDown()
    {
        KillCountDown();
        Cancel = true;
    }

    protected override void OnEnable()
    {
        if (!CanContinueFromSavedTimer())
        {
            if (_isPaused)
            {
                Finish();
            }
        }
        else if (ResumeOnEnabled)
        {
            StartTimer(continueTimer: true);
        }
    }

    protected override void OnDisable()
    {
        if (PauseTimerOnDisable)
        {
            PauseCountDown();
        }
    }

    protected override void OnDestroy() => CleanUp();

    /// <summary>Called when the component is destroyed.</summary>
    protected virtual void CleanUp()
    {
    }

    // Not a tween: over hours, a single-precision clock would drift by minutes.
    private void Count(long seconds)
    {
        KillCountDown();
        (InformIfTimerUpOnResume, IsTimerUp, _exactSeconds, _lastTick) = (false, false, seconds, App.UtcNow);
        _count = this.EachFrame(Tick);
        Report(seconds);
    }

    private void Tick()
    {
        var elapsed = TakeElapsedSeconds();
        if (_isPaused)
        {
            return;
        }

        _exactSeconds = Math.Max(0, _exactSeconds - elapsed);
        if (Math.Abs(_remainingTime - _exactSeconds) > ReportingStep)
        {
            Report((long)_exactSeconds);
        }

        if (_exactSeconds == 0 && _count is not null)
        {
            Finish();
        }
    }

    // No frames run while the computer sleeps, and only the wall clock knows for how long.
    private double TakeElapsedSeconds()
    {
        var gap = (App.UtcNow - _lastTick).TotalSeconds;
        _lastTick = App.UtcNow;
        return gap > LongestFrameSeconds ? gap : App.Time.RealDelta;
    }

    private void Report(long seconds)
    {
        _remainingTime = seconds;
        OnTimerValueUpdated.Raise(seconds);
    }

    private void Finish()
    {
        KillCountDown();
        (InformIfTimerUpOnResume, _remainingTime) = (false, 0);
        OnTimerIsUp.Raise();
    }
}
