namespace Hatchvale.Workbench.Server.Crowds;

/// <summary>One kind of crowd that a server must stand on its first day online. Every implementation is offered by `bench crowd`.</summary>
internal interface ICrowd
{
    /// <summary>The word that chooses it on the command line.</summary>
    string Name { get; }

    /// <summary>Runs the crowd against a server started for it alone and prints its figures; returns whether the run itself worked.</summary>
    Task<bool> Run(ServerProcess server, CommandLine line);
}
