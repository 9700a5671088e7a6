/*
 * Stores total and free builders as independent counts, unchecked against each other.
 */
namespace Sondral;

public sealed class BuildersProgress
{
    public int buildersAmount { get; set; }
    public int freeBuildersAmount { get; set; }
}
