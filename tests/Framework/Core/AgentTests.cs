/*
 * Checks the life of agents, which are single components reached through a static Instance:
 * duplicates, the protected container, creation from a template, and the orientation monitor.
 * Postman serves as the sample agent, and its name is also the resource path of its template.
 */
using Tovra;

namespace Ferrovane.Tests.Framework.Core;

public class AgentTests : EngineTest
{
    [FreshFact]
    public void ASecondAgentRemovesItselfAndTheContainerCannotBeDestroyed()
    {
        Postman.CheckAgent();
        var first = Postman.Instance;
        var host = new SceneObject("host");
        var second = host.Add<Postman>();
        Postman.Destroy(ServiceContainer.containerObject);
        // The frames let any destruction that is put off take effect, so the checks see the final
        // state: the duplicate component is gone but its host object stays.
        RunFrames();

        ExpectError("It is impossible to destroy a service container!");
        Assert.True(first.Exists() && host.Exists() && second.IsMissing());
        Assert.Same(first, Postman.Instance);
    }

    [FreshFact]
    public void AUiAgentComesFromItsTemplateOrIsReportedMissing()
    {
        Assert.False(Postman.CheckUIAgent("Postman", putFirst: true));
        ExpectWarning("Postman: Prefab not found to path Postman");

        Resources.Add("Postman", () => new Template("Postman", root => root.Add<Postman>()));
        // With a child already on the canvas, index 0 can be reached only if putFirst is honoured.
        ServiceContainer.canvas.AddChild("Earlier");
        Assert.True(Postman.CheckUIAgent("Postman", putFirst: true));
        Assert.Same(ServiceContainer.canvas.Object.Children[0], Postman.Instance?.Object);
    }

    [FreshTheory]
    [InlineData(Orientations.AnyLandscape, 0)]
    [InlineData(Orientations.LandscapeLeft | Orientations.Portrait, 1)]
    public void OrientationIsWatchedOnlyWhereTheScreenMayTurn(Orientations allowed, int expected)
    {
        int turns = 0;
        Display.AllowedOrientations = allowed;
        OrientationMonitor.OnOrientationChanged += () => turns++;
        // The window goes from wide to tall. The following three frames must give one turn, not
        // one for each frame.
        Display.Resize(720, 1280);
        RunFrames(3);

        Assert.Equal(expected, turns);
        Assert.Equal(expected > 0, OrientationMonitor.Instance.Exists());
    }

    private sealed class Postman : AgentObject<Postman>;
}
