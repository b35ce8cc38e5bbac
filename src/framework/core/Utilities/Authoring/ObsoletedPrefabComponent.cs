namespace Tovra.Utility;

/// <summary>Marks a template that should no longer be used: a copy reports itself and switches off.</summary>
public sealed class ObsoletedPrefabComponent : Component
{
    public string comment = "";

    protected override void OnFirstFrame()
    {
        Log.Error($"Game object {Object.Name} on scene {Stage.Active.Name} are obsoleted: {comment}");
        Object.Active = false;
    }
}
