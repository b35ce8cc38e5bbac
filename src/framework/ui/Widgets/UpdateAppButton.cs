namespace Tovra;

/// <summary>Hides its object: no button offers updates.</summary>
public sealed class UpdateAppButton : Component
{
    protected override void OnCreated() => Object.Active = false;
}
