using System.CommandLine;
using Ferrovane.Tools.Shots;

namespace Ferrovane.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand dev = new("Ferrovane's developer command.") { new ShotsCommand() };
        return dev.Parse(args).Invoke();
    }
}
