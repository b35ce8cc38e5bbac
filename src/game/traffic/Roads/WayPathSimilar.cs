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
}
