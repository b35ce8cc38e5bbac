namespace Ferrovane.Tools.Sounds;

/// <summary>The source of one file.</summary>
internal interface ISound
{
    /// <summary>Under assets/sounds, without the ending.</summary>
    string Path { get; }

    SoundKind Kind { get; }

    /// <summary>Its end runs on into its start.</summary>
    bool IsLoop { get; }

    /// <summary>The encoder's, from 0 to 10.</summary>
    int Quality { get; }

    /// <summary>One channel, or the left and the right.</summary>
    Wave[] Render();
}
