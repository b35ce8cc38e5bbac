namespace Tovra;

/// <summary>A version check that never finds a newer version.</summary>
public static class CheckVersionModule
{
    /// <summary>Never raised.</summary>
    public static event Action<string>? OnVersionChecked
    {
        add { }
        remove { }
    }

    public static bool IsAvailableUpdateApp() => false;
}
