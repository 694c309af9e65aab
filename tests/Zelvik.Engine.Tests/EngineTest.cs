using Zelvik.Engine.Storage;

namespace Zelvik.Engine.Tests;

/// <summary>A bare app for each test. An exception that a frame survived fails the test, unless the test takes it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<Exception> _exceptions = [];
    private readonly List<string> _notes = [];
    private App? _app;

    protected MemoryDisk Disk { get; } = new();

    // Made on first use, because the runner may construct a test on one thread and run it on another.
    protected App App => _app ??= new App(new AppOptions { Disk = Disk, OnException = _exceptions.Add });

    public void Dispose()
    {
        _app?.Dispose();
        Assert.Empty(_exceptions);
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T node) where T : Node => App.Scenes.Persist(node);

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            App.Step();
        }
    }

    protected void Note(string note) => _notes.Add(note);

    /// <summary>Checks all that was noted since the last check.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _notes));
        _notes.Clear();
    }

    protected void AssertReported(int exceptions)
    {
        Assert.Equal(exceptions, _exceptions.Count);
        _exceptions.Clear();
    }

    protected static void AssertNear(float x, float y, Vector2 actual) =>
        Assert.True(Vector2.Distance(new(x, y), actual) < 0.05f, $"Expected <{x}, {y}> but found {actual}.");

    protected static Node Block(float width = 100, float height = 100) => new Node().Sized(width, height);
}
