namespace Zelvik.Tools;

/// <summary>A developer's command. Implementing this is enough for it to be offered.</summary>
internal interface ICommand
{
    string Name { get; }

    /// <summary>Every option that the command accepts, as in <c>--out DIR [--only PREFIX]</c>.</summary>
    string Usage { get; }

    /// <summary>Does the work and returns the exit code.</summary>
    int Run(Arguments arguments);
}
