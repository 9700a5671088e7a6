namespace Sondral;

/// <summary>
/// Six combat numbers. For a unit they are absolute and <see cref="Critic"/> is a fraction of 1; as an item's
/// modifiers they are percentages and <see cref="Critic"/> is in percentage points.
/// </summary>
public sealed class BaseStats(int attack, int defense, int magic, int health, float critic, float speed)
{
    public BaseStats()
        : this(0, 0, 0, 0, 0, 0) { }

    public int Attack { get; set; } = attack;
    public int Defense { get; set; } = defense;
    public int Magic { get; set; } = magic;
    public int Health { get; set; } = health;
    public float Critic { get; set; } = critic;
    public float Speed { get; set; } = speed;

    public static BaseStats operator +(BaseStats a, BaseStats b) =>
        new(
            a.Attack + b.Attack,
            a.Defense + b.Defense,
            a.Magic + b.Magic,
            a.Health + b.Health,
            a.Critic + b.Critic,
            a.Speed + b.Speed
        );

    public static BaseStats operator -(BaseStats a, BaseStats b) =>
        new(
            a.Attack - b.Attack,
            a.Defense - b.Defense,
            a.Magic - b.Magic,
            a.Health - b.Health,
            a.Critic - b.Critic,
            a.Speed - b.Speed
        );

    public static BaseStats operator *(BaseStats stats, float m)
    {
        var scaled = SetDificulty(stats, m);
        scaled.Critic *= m;
        scaled.Speed *= m;
        return scaled;
    }

    /// <summary>A copy scaled by a wave's difficulty, which leaves critical chance and speed alone.</summary>
    public static BaseStats SetDificulty(BaseStats stats, float m) =>
        new(
            (int)(stats.Attack * m),
            (int)(stats.Defense * m),
            (int)(stats.Magic * m),
            (int)(stats.Health * m),
            stats.Critic,
            stats.Speed
        );

    /// <summary>Overwrites the numbers in place, so that whoever holds this block sees them.</summary>
    public void CopyFrom(BaseStats other)
    {
        Attack = other.Attack;
        Defense = other.Defense;
        Magic = other.Magic;
        Health = other.Health;
        Critic = other.Critic;
        Speed = other.Speed;
    }
}
