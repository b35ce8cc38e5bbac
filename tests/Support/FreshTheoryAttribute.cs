/*
 * Turns each data row found at discovery into a FreshTestCase, so that rows do not see each
 * other's statics. When the rows cannot be listed one by one, the base class asks for a case for
 * the theory as a whole, and gets one that only reports an error.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ferrovane.Tests.Support;

/// <summary>A theory whose every row gets a run of its own. Rows hold numbers, texts, enums and arrays of those.</summary>
[XunitTestCaseDiscoverer("Ferrovane.Tests.Support.FreshTheoryDiscoverer", "Ferrovane.Tests")]
public sealed class FreshTheoryAttribute : TheoryAttribute;

public sealed class FreshTheoryDiscoverer(IMessageSink diagnostics) : TheoryDiscoverer(diagnostics)
{
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory,
        object[] row
    ) => [new FreshTestCase(DiagnosticMessageSink, options, method, row)];

    /// <summary>
    /// One row that xunit cannot serialise is enough to bring the whole theory here, in place of
    /// its rows.
    /// </summary>
    protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo theory
    ) =>
        [
            new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                options.MethodDisplayOrDefault(),
                options.MethodDisplayOptionsOrDefault(),
                method,
                "These rows cannot be carried into a fresh run."
            ),
        ];
}
