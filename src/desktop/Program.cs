/*
 * Hands the arguments and Launcher.Play to CommandLine.Run, whose result becomes the exit code.
 */
using Ferrovane.Desktop.Launching;

namespace Ferrovane.Desktop;

internal static class Program
{
    public static int Main(string[] args) => CommandLine.Run(args, Launcher.Play);
}
