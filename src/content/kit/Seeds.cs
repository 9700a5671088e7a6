namespace Sondral.Content;

internal static class Seeds
{
    /// <summary>A seed that is the same in every run, which a string's own hash code is not.</summary>
    public static int Of(string name) => name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
}
