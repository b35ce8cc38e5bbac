using System.Reflection;

namespace Ferrovane.Tests.Support;

/// <summary>The entry point of the test assembly, for test code that needs a process of its own.</summary>
public static class ChildProgram
{
    /// <summary>The command that runs a static method of the tests in a new process.</summary>
    public static string[] Command(Func<string[], int> main, params string[] arguments) =>
        ChildProcess.Dotnet(
            "Ferrovane.Tests",
            [main.Method.DeclaringType!.FullName!, main.Method.Name, .. arguments]
        );

    public static int PlayWithTestScenes(string[] options)
    {
        foreach (var (name, builder) in TestScenes.Builders)
            SceneCatalogue.Add(name, builder);
        return Ferrovane.Desktop.Program.Main(options);
    }

    private static int Main(string[] args) =>
        Type.GetType(args[0], throwOnError: true)!
            .GetMethod(args[1], BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)!
            .CreateDelegate<Func<string[], int>>()(args[2..]);
}
