namespace Sondral.Client;

/// <summary>An enemy power that its behaviour graph drives. All others are passives.</summary>
public class EnemyPower
{
    public float duration;
    public float range;
    public float value;
    public EnemyUnit caster = null!;
    public EnemyPowerType type;

    public virtual void Initialize(float duration, float range, float value, EnemyUnit caster) =>
        (this.duration, this.range, this.value, this.caster) = (duration, range, value, caster);

    public virtual void Update() { }
}
