/*
 * Immutable records for test data, compared by value: two instances built with the same arguments
 * are equal but remain separate objects.
 */
namespace Sondral.Client;

public sealed record FloatHolder(float value);

public sealed record InjectedAssetObject(string testString = "");

public sealed record TimedTestValue(
    string stringValue = "I should be added 1 second after RunTests Start function runs."
);

public sealed record LiveReferenceTestValue(
    string stringValue = "This is a live reference test value, it should be called every time the value is setted"
);
