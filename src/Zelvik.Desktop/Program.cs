/*
 * Parses the arguments, then prints help or the version, or plays the game; a LaunchException on
 * the way becomes a notice and exit code 1.
 */
using Zelvik.Desktop;
using Zelvik.Desktop.Launch;

try
{
    var commandLine = CommandLine.Parse(args, Environment.GetEnvironmentVariable(CommandLine.RendererSwitch));
    if (commandLine.WantsHelp || commandLine.WantsVersion)
    {
        // Comes before the first write, so the text has a console to reach.
        ParentConsole.Attach();
        Console.WriteLine(commandLine.WantsHelp
            ? CommandLine.Usage
            : $"Zelvik {typeof(DesktopGame).Assembly.GetName().Version?.ToString(3)}");
    }
    else
    {
        DesktopGame.Play(commandLine);
    }
    return 0;
}
catch (LaunchException problem)
{
    FailureNotice.Tell(problem.Message);
    return 1;
}
