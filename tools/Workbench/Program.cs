using Hatchvale.Workbench;

var commands = Discovery.All<ICommand>().OrderBy(command => command.Name).ToList();
var line = new CommandLine(args);
var chosen = commands.Where(command => line.StartsWith(command.Name)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine("Usage: Workbench COMMAND");
    commands.ForEach(command => Console.Error.WriteLine($"  {command.Name} {command.Usage}"));
    return 2;
}

// Several commands may share a name, as the balance reports do: all of them run.
return chosen.Count(command => !command.Run(line.After(command.Name))) == 0 ? 0 : 1;
