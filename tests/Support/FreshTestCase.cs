/*
 * Moves a test onto copied types just before it runs. Discovery builds the case from the ordinary
 * test class; RunAsync then makes a new context and a Runner, whose constructor swaps the class,
 * method and arguments before the base runner uses them. As each call makes its own context, two
 * runs share no statics of the copied assemblies.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Ferrovane.Tests.Support;

/// <summary>Runs the copy of its test method that lives in a new <see cref="FreshContext"/>.</summary>
public sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("For the runner's deserialiser.")]
    public FreshTestCase() { }

    public FreshTestCase(
        IMessageSink diagnostics,
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        object[]? row
    )
        : base(
            diagnostics,
            options.MethodDisplayOrDefault(),
            options.MethodDisplayOptionsOrDefault(),
            method,
            row
        ) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        return await new Runner(
            this,
            new FreshContext(),
            bus,
            constructorArguments,
            aggregator,
            cancellation
        ).RunAsync();
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            FreshTestCase test,
            FreshContext context,
            IMessageBus bus,
            object[] constructorArguments,
            ExceptionAggregator aggregator,
            CancellationTokenSource cancellation
        )
            : base(
                test,
                test.DisplayName,
                test.SkipReason,
                constructorArguments,
                test.TestMethodArguments,
                bus,
                aggregator,
                cancellation
            )
        {
            // The class must be swapped first, as the method is looked up on it: a method of the
            // first class cannot be invoked on an instance of the copy.
            TestClass = context.CopyOf(TestClass);
            // Finds public methods only, and throws if the name is overloaded.
            TestMethod = TestClass.GetMethod(TestMethod.Name)!;
            // A copied assembly's enum is a different type, so its value is rebuilt from the
            // number. A fact's null arguments stay null.
            TestMethodArguments = TestMethodArguments
                ?.Select(value =>
                    value is Enum ? Enum.ToObject(context.CopyOf(value.GetType()), value) : value
                )
                .ToArray();
        }
    }
}
