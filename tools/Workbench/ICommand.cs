namespace Hatchvale.Workbench;

/// <summary>One thing the workbench can do. Every implementation in this project is offered on the command line.</summary>
internal interface ICommand
{
    /// <summary>The words that choose the command, such as "bench save".</summary>
    string Name { get; }

    string Usage { get; }

    /// <summary>Returns whether the run succeeded.</summary>
    bool Run(CommandLine line);
}
