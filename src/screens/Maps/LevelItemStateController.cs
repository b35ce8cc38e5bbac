/*
 * Switches a map item between looks by turning all of them off and then one on. SwitchState is the
 * entry, run with initState on creation; TryShow does the work and reports whether the state has a
 * usable look.
 */
namespace Game.UI.LinearMap;

/// <summary>Shows exactly one look of a map item. A state without a look brings back the one shown before.</summary>
public sealed class LevelItemStateController : Component
{
    public LevelItemState initState;
    public List<LevelItemStateContainer> levelStates = [];

    public LevelItemState CurrentState { get; private set; }

    public void SwitchState(LevelItemState state)
    {
        // Must be read before TryShow, which clears the IsActive flags. If Locked is showing and
        // Pass has no look, the error is logged and Locked returns; with nothing active yet,
        // initState is the fallback.
        var previous = levelStates.Find(container => container.IsActive)?.State ?? initState;
        if (TryShow(state))
            return;
        LogMissing(state);
        if (!TryShow(previous))
            LogMissing(previous);
    }

    public void TurOffAllStates()
    {
        foreach (var container in levelStates)
        {
            container.IsActive = false;
            if (container.LevelState.Exists())
                container.LevelState.Active = false;
        }
    }

    public void TurnOnStateContainer(LevelItemStateContainer container)
    {
        container.IsActive = true;
        container.LevelState.Active = true;
    }

    protected override void OnCreated() => SwitchState(initState);

    private bool TryShow(LevelItemState state)
    {
        TurOffAllStates();
        var container = levelStates.Find(entry => entry.State == state);
        if (container is null || container.LevelState.IsMissing())
            return false;
        TurnOnStateContainer(container);
        // Changes only after a look was found, so a failed switch leaves the old value.
        CurrentState = state;
        return true;
    }

    private void LogMissing(LevelItemState state) =>
        Log.Error($"<b>This item: ({Object.Name}) with not contain state: ({state})</b>");
}
