/// <summary>Tells which routes run so close to others that their cars must hold back behind cars on them.</summary>
public sealed class WayPathSimilar : Component
{
    public List<Params> list_similarParams = [];

    public sealed class Params
    {
        /// <summary>A route object's name.</summary>
        public string mainWay = "";
        public List<string> listSimilarPaths = [];

        public bool IsContainsWay(string wayName) => listSimilarPaths.Contains(wayName);
    }

    /// <summary>One way only: each of two routes that must keep their distance lists the other.</summary>
    protected override void OnCreated()
    {
        var routes = Stage.All<WayPath>();
        foreach (var route in routes)
        {
            foreach (var entry in list_similarParams)
            {
                if (entry.mainWay != route.Object.Name)
                    continue;
                // A name that matches no route leaves an empty entry, which matches no car.
                foreach (string name in entry.listSimilarPaths)
                    route.list_SimilarWays.Add(routes.Find(other => other.Object.Name == name));
            }
        }
    }
}
