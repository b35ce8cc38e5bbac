using Tovra;

/// <summary>Small operations that the levels and their panels share.</summary>
public static partial class StaticParams
{
    /// <summary>Effects may be heard.</summary>
    public static bool isSound => !StreamGroup.FX.Container().IsMuted();

    /// <summary>"StarHolder (2)" gives 2; a name without a number gives 0.</summary>
    public static int GetNumberFromName(string itemName) =>
        int.TryParse(itemName[(itemName.IndexOf('(') + 1)..].Replace(")", ""), out int number) ? number : 0;
}
