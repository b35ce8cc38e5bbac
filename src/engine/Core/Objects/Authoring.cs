namespace Ferrovane.Engine;

/// <summary>
/// While a scene or template builder runs, new root objects go into a draft: a scene that is not open, so no
/// hook runs until every authored value and reference is in place.
/// </summary>
internal static class Authoring
{
    public static Scene? Draft { get; private set; }

    public static Scene Build(string name, Action builder)
    {
        MainThread.Require();
        var outer = Draft;
        var draft = Draft = new Scene(name);
        try
        {
            builder();
            return draft;
        }
        finally
        {
            Draft = outer;
        }
    }
}
