/*
 * Groups five attribute values that stay changeable after construction; the parameterless
 * constructor starts them at zero.
 */
namespace Sondral;

public sealed class Attributes(int dexterity, int constitution, int strength, int wisdom, int luck)
{
    public Attributes()
        : this(0, 0, 0, 0, 0) { }

    public int Dexterity { get; set; } = dexterity;
    public int Constitution { get; set; } = constitution;
    public int Strength { get; set; } = strength;
    public int Wisdom { get; set; } = wisdom;
    public int Luck { get; set; } = luck;
}
