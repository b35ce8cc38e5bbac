/*
 * Goes through the text resources under levels/, reports each whose name belongs neither to the
 * tutorial nor to a numbered scene, and hands the rest to the level reader, whose
 * InvalidDataException becomes a finding so that the loop goes on to the next file.
 */
using Ferrovane.Content.Level.Building;
using Ferrovane.Content.Tutorial;

namespace Ferrovane.Tools.Check;

/// <summary>Reads every level file as the game would, and says where each broken one goes wrong.</summary>
internal static class LevelFileCheck
{
    public static List<Finding> Run()
    {
        List<Finding> findings = [];
        foreach (string path in Resources.Paths.Where(path => path.StartsWith("levels/")).ToList())
        {
            if (Resources.Find<TextFile>(path) is not { } file)
                continue;
            // The path "levels/level_04" becomes "level_04.yaml", the form in which the names
            // below are compared.
            string name = $"{path["levels/".Length..]}.yaml";
            bool isTutorial = name.Equals(TutorialScene.FileName, StringComparison.OrdinalIgnoreCase);
            if (
                !isTutorial
                && !LevelScenes.Numbers.Any(level =>
                    LevelScenes.FileName(level).Equals(name, StringComparison.OrdinalIgnoreCase)
                )
            )
            {
                findings.Add(
                    new(name, "unused level file", "(its name is not level_NN with a scene for NN)")
                );
                continue;
            }
            try
            {
                // The result is dropped, since only a refusal matters here; an exception of
                // another kind ends the whole check.
                LevelFileReader.Read(name, file.Text, withSets: !isTutorial);
            }
            catch (InvalidDataException broken)
            {
                findings.Add(new("level file", "broken", broken.Message));
            }
        }
        return findings;
    }
}
