namespace Ferrovane.Engine;

public static class DiskTrouble
{
    /// <summary>The disk is full, read-only or not ours to use: no fault of the program, and no reason to end it.</summary>
    public static bool IsDiskTrouble(this Exception failure) =>
        failure is IOException or UnauthorizedAccessException;
}
