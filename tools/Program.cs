using System.CommandLine;

namespace Ferrovane.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        RootCommand dev = new("Ferrovane's developer command.");
        return dev.Parse(args).Invoke();
    }
}
