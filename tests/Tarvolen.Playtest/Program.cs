using Tarvolen.Content;
using Tarvolen.Desktop;

namespace Tarvolen.Playtest;

/// <summary>Runs one of the playtest's commands. The exit code is 1 when the game failed, and 2 when the run could not start.</summary>
internal static class Program
{
    private static readonly Command[] commands = [PlayCommand.Command, ShotsCommand.Command, MonkeyCommand.Command, BenchCommand.Command, ListenCommand.Command];

    private static int Main(string[] arguments)
    {
        try
        {
            Command command = Array.Find(commands, command => command.Name == arguments.FirstOrDefault())
                ?? throw new LaunchException($"usage:\n{string.Join('\n', commands.Select(command => $"  {command.Name} {command.Usage}"))}");
            return command.Run(new Arguments(arguments.Skip(1))) ? 0 : 1;
        }
        catch (Exception exception) when (exception is LaunchException or DataException)
        {
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
    }
}
