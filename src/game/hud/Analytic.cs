/// <summary>Turns level events into analytics events.</summary>
public static class Analytic
{
    public static void StartLevel(int level) => throw new NotImplementedException();

    public static void FailLevel(int level) => throw new NotImplementedException();

    public static void CompleteLevel(int level) => throw new NotImplementedException();

    public static void ExitLevel(int level) => throw new NotImplementedException();

    public static void SaveAnalitics(string scene, int level) => throw new NotImplementedException();

    public static void SaveSelectedModAnalitics(string scene) => throw new NotImplementedException();
}
