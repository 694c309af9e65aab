/*
 * Runs the command named by the first argument and returns its exit code; a usage problem prints
 * the commands with their options and returns 2.
 */
using System.Globalization;
using Zelvik.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var commands = Discovery.All<ICommand>();
try
{
    var command = commands.FirstOrDefault(command => command.Name == args.FirstOrDefault())
        ?? throw new UsageException("Name one of these commands.");
    // A matching name proves that args is not empty.
    return command.Run(new Arguments(args[1..], command.Usage));
}
catch (UsageException problem)
{
    Console.Error.WriteLine(problem.Message);
    foreach (var command in commands)
    {
        Console.Error.WriteLine($"  {command.Name} {command.Usage}");
    }
    return 2;
}
