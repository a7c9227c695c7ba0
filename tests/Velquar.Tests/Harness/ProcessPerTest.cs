using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Velquar.Tests.ProcessPerTest", "Velquar.Tests")]

namespace Velquar.Tests;

/// <summary>
/// Runs every test case in a fresh process, several side by side, because the engine and the game keep their state in statics.
/// The rows of a theory get a process each as long as their values are plain (numbers, texts, enums, types).
/// </summary>
public sealed class ProcessPerTest(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    public static int Main(string[] arguments) => FreshProcess.Answer(arguments);

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static void RunHere(string serialisedCase)
    {
        // A test must give the same answer every time.
        Rng.Seed(1);

        var ignored = new NullMessageSink();
        var failures = new Failures();
        var executor = new Executor(typeof(ProcessPerTest).Assembly.GetName(), new NoSources(), ignored);
        var testCase = (IXunitTestCase)executor.Deserialize(serialisedCase);
        var summary = testCase.RunAsync(ignored, failures, [], new ExceptionAggregator(), new CancellationTokenSource()).Result;
        if (summary.Failed > 0 || summary.Total == 0) Environment.Exit(1);
    }

    private sealed class Executor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink sink, ITestFrameworkExecutionOptions options)
        {
            var cases = testCases.ToArray();
            using var discoverer = CreateDiscoverer();
            using var bus = new SynchronousMessageBus(sink, stopOnFail: false);
            var (clock, failed) = (Stopwatch.StartNew(), 0);
            bus.QueueMessage(new TestAssemblyStarting(cases, TestAssembly, DateTime.Now, "", "A process for each test"));

            var queue = Partitioner.Create(cases, EnumerablePartitionerOptions.NoBuffering);
            Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, testCase =>
            {
                if (!RunApart(testCase, discoverer.Serialize(testCase), bus)) Interlocked.Increment(ref failed);
            });

            bus.QueueMessage(new TestAssemblyFinished(cases, TestAssembly, (decimal)clock.Elapsed.TotalSeconds, cases.Length, failed, 0));
        }

        private static bool RunApart(IXunitTestCase testCase, string serialised, IMessageBus bus)
        {
            var clock = Stopwatch.StartNew();
            var (passed, output) = FreshProcess.Run(RunHere, serialised, LimitOf(testCase));
            var (test, seconds) = (new XunitTest(testCase, testCase.DisplayName), (decimal)clock.Elapsed.TotalSeconds);
            lock (bus)
            {
                bus.QueueMessage(new TestCaseStarting(testCase));
                bus.QueueMessage(new TestStarting(test));
                bus.QueueMessage(passed ? new TestPassed(test, seconds, output) : new TestFailed(test, seconds, "", new XunitException(output)));
                bus.QueueMessage(new TestFinished(test, seconds, ""));
                bus.QueueMessage(new TestCaseFinished(testCase, seconds, 1, passed ? 0 : 1, 0));
            }

            return passed;
        }

        /// <summary>No limit for a test that a developer has made longer; otherwise the usual one.</summary>
        private static TimeSpan? LimitOf(IXunitTestCase testCase) =>
            testCase.Method.GetCustomAttributes(typeof(LongerWithAttribute))
                .Any(longer => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable((string)longer.GetConstructorArguments().Single())))
                ? Timeout.InfiniteTimeSpan
                : null;
    }

    private sealed class Failures : IMessageBus
    {
        public bool QueueMessage(IMessageSinkMessage message)
        {
            if (message is ITestFailed failure)
                Console.WriteLine($"{failure.Test.DisplayName}\n{ExceptionUtility.CombineMessages(failure)}\n{ExceptionUtility.CombineStackTraces(failure)}");
            return true;
        }

        public void Dispose() { }
    }

    private sealed class NoSources : LongLivedMarshalByRefObject, ISourceInformationProvider
    {
        public ISourceInformation GetSourceInformation(ITestCase testCase) => new SourceInformation();

        public void Dispose() { }
    }
}

/// <summary>The test can be run longer through this environment variable, and runs without a time limit while it is set.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LongerWithAttribute(string variable) : Attribute
{
    public string Variable => variable;
}
