using Xunit.Sdk;
using Xunit.v3;

[assembly: TestCollectionOrderer(typeof(Game.Tests.SeededOrder))]
[assembly: TestClassOrderer(typeof(Game.Tests.SeededOrder))]
[assembly: TestMethodOrderer(typeof(Game.Tests.SeededOrder))]
[assembly: TestCaseOrderer(typeof(Game.Tests.SeededOrder))]

namespace Game.Tests;

/// <summary>
/// Runs the classes, their tests and the cases of each in an order drawn from the run's seed, so that no test can lean on
/// what another left behind. The test program names the seed as it starts; <c>--seed</c> to <c>dotnet test</c>, or
/// <c>:seed</c> to the program, plays that order again.
/// </summary>
public sealed class SeededOrder : ITestCollectionOrderer, ITestClassOrderer, ITestMethodOrderer, ITestCaseOrderer
{
    public IReadOnlyCollection<T> OrderTestCollections<T>(IReadOnlyCollection<T> testCollections)
        where T : notnull, ITestCollection => Shuffle(testCollections, collection => collection.UniqueID);

    public IReadOnlyCollection<T?> OrderTestClasses<T>(IReadOnlyCollection<T?> testClasses)
        where T : notnull, ITestClass => Shuffle(testClasses, testClass => testClass?.UniqueID ?? string.Empty);

    public IReadOnlyCollection<T?> OrderTestMethods<T>(IReadOnlyCollection<T?> testMethods)
        where T : notnull, ITestMethod => Shuffle(testMethods, method => method?.UniqueID ?? string.Empty);

    public IReadOnlyCollection<T> OrderTestCases<T>(IReadOnlyCollection<T> testCases)
        where T : notnull, ITestCase => Shuffle(testCases, testCase => testCase.UniqueID);

    // Sorted first, so that the order depends on the seed alone and not on the order of discovery.
    private static T[] Shuffle<T>(IEnumerable<T> items, Func<T, string> id)
    {
        var ordered = items.OrderBy(id, StringComparer.Ordinal).ToArray();
        new Random(Randomizer.Seed).Shuffle(ordered);
        return ordered;
    }
}
