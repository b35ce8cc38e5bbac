/*
 * Runs the developer command line: Main hangs one subcommand per tool under a root command, parses
 * the arguments against that tree and invokes the match, whose result becomes the process's exit
 * code.
 */
using System.CommandLine;
using Ferrovane.Tools.Bench;
using Ferrovane.Tools.Check;
using Ferrovane.Tools.Package;
using Ferrovane.Tools.Playtest;
using Ferrovane.Tools.Shots;
using Ferrovane.Tools.Soak;
using Ferrovane.Tools.Sounds;

namespace Ferrovane.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand dev = new("Ferrovane's developer command.")
        {
            new ShotsCommand(),
            new SoundsCommand(),
            new PlaytestCommand(),
            new BenchCommand(),
            new CheckCommand(),
            new PackageCommand(),
            new SoakCommand(),
        };
        return dev.Parse(args).Invoke();
    }
}
