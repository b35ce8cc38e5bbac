/*
 * Checks that SceneLoader translates between scene names and members of Scenes, and that the
 * framework finds the game's types by reflection.
 */
using Ferrovane.Tests.Framework.Scenes;
using Tovra;
using Tovra.Utility;

namespace Ferrovane.Tests.Game.Shell;

public class SceneLoaderTests : SceneFlowTest
{
    [FreshFact]
    public void MembersAndSceneNamesStandForEachOther()
    {
        // Registered in lower case while the member is Level_3_EMHI, so the match has to ignore
        // case.
        SceneCatalogue.Add("level_3_emhi", () => { });
        SceneLoader.OnSceneLoadedDelegate note = (from, to) => Events.Add($"{from} > {to}");
        // Adding, removing and adding again must leave one subscription; a removal without effect
        // would log the change twice.
        SceneLoader.OnSceneLoaded += note;
        SceneLoader.OnSceneLoaded -= note;
        SceneLoader.OnSceneLoaded += note;
        Assert.Equal(Scenes.None, SceneLoader.GetCurrentScene());

        SceneLoader.SwitchToScene(Scenes.Level_3_EMHI);
        ArriveIn("level_3_emhi");
        Assert.Equal(Scenes.Level_3_EMHI, SceneLoader.GetCurrentScene());
        Assert.Equal(["None > Level_3_EMHI"], Events);
    }

    [FreshFact]
    public void TheFrameworkReachesTheGameAssemblyAndSurvivesMissingOnes()
    {
        Assert.Contains(typeof(SceneLoader), UsedAssemblies.TryGetTypes(UsedAssemblies.custom));
        Assert.Equal(typeof(Scenes), UsedAssemblies.TryGetType(UsedAssemblies.custom, "Tovra.Scenes"));
        // An assembly that is not there gives an empty result, not an exception.
        Assert.Empty(UsedAssemblies.TryGetTypes(UsedAssemblies.video));
    }
}
