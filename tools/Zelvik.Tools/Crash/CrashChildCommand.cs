using Zelvik.Engine;
using Zelvik.Engine.Storage;

namespace Zelvik.Tools.Crash;

/// <summary>
/// The process that <see cref="CrashCommand"/> kills. It reads a <see cref="Handover"/> from its input, plays without end, and
/// prints each entry before the frame that it belongs to is given to the disk.
/// </summary>
internal sealed class CrashChildCommand : ICommand
{
    public const string CommandName = "crash-child";

    // After money has moved the game dawdles, so that a kill by the clock often falls while a reward is on its way.
    private const int SlowFrames = 200;

    private long _slowUntil;

    public string Name => CommandName;

    public string Usage => "(started by crash)";

    public int Run(Arguments arguments)
    {
        var handover = Json.Read<Handover>(Console.ReadLine() ?? throw new UsageException($"{Name} is started by crash."));
        new Thread(EndWithParent) { IsBackground = true }.Start();
        var books = new Bookkeeper(handover.Frame, handover.Round, Print);
        Console.WriteLine();
        try
        {
            var game = new TestGame(new()
            {
                Scene = null,
                Seed = handover.Seed,
                Clock = new() { Now = handover.Time },
                Host = options => options with
                {
                    Disk = new FolderDisk(handover.Folder),
                    WriteInBackground = true,
                    OnFrameEnd = () => EndFrame(books),
                },
            });
            var player = new BusyPlayer(game, books, new Random(handover.Seed));
            while (true)
            {
                player.DoSomething();
            }
        }
        catch (GameFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void EndWithParent()
    {
        Console.In.ReadToEnd();
        Environment.Exit(1);
    }

    private void Print(Entry entry)
    {
        Console.WriteLine(Json.Write(entry));
        _slowUntil = entry.Worth == default ? _slowUntil : entry.Frame + SlowFrames;
    }

    private void EndFrame(Bookkeeper books)
    {
        new Bookmark(books.Frame, App.Current.Now, TimeProvider.System.GetUtcNow()).WriteTo(App.Current.Files);
        books.EndFrame();
        if (books.Frame < _slowUntil)
        {
            Thread.Sleep(1);
        }
    }
}
