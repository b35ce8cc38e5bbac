using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ferrovane.Tests.Support;

/// <summary>A fact that gets a run of its own. Needed by every test that touches the engine's or the game's statics.</summary>
[XunitTestCaseDiscoverer("Ferrovane.Tests.Support.FreshFactDiscoverer", "Ferrovane.Tests")]
public sealed class FreshFactAttribute : FactAttribute;

public sealed class FreshFactDiscoverer(IMessageSink diagnostics) : FactDiscoverer(diagnostics)
{
    protected override IXunitTestCase CreateTestCase(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo fact
    ) => new FreshTestCase(DiagnosticMessageSink, options, method, null);
}
