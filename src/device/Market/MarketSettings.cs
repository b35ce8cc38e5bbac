namespace Ferrovane.Device.Market;

/// <summary>The "review" section of the device settings.</summary>
public sealed class ReviewSettings
{
    /// <summary>False is a phone without the review plug-in.</summary>
    public bool Installed { get; set; } = true;

    /// <summary>Fails at once, or shows the sheet and never answers while it stalls.</summary>
    public Outcome Answer { get; set; }
}

/// <summary>The "update" section of the device settings. There is no update unless a size is given.</summary>
public sealed class UpdateSettings
{
    /// <summary>False is a phone without the update plug-in.</summary>
    public bool Installed { get; set; } = true;

    /// <summary>The bytes of the update that the store offers; 0 for none.</summary>
    public long Size { get; set; }

    public Outcome Download { get; set; }
}
