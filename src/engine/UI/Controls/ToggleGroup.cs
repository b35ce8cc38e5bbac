namespace Ferrovane.Engine.UI;

/// <summary>Keeps at most one of the toggles that name it as their group turned on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Chosen
    {
        get => field.OrNull();
        private set;
    }

    internal void Choose(Toggle toggle)
    {
        var previous = Chosen;
        Chosen = toggle;
        previous?.IsOn = false;
    }

    internal void Release(Toggle toggle)
    {
        if (Chosen == toggle)
            Chosen = null;
    }
}
