/*
 * Heals or harms units in an area at fixed intervals, with the subclass turning the amount into a
 * health change. Initialize must run first, since it supplies the radius, the timings and the wait
 * object. OnUpdate then drives Tick until the lifetime is exceeded, and End reports the cast as
 * done.
 */
namespace Sondral.Client;

/// <summary>An area that acts on the living units of one side again and again, until its time is up.</summary>
public abstract class PowerField(string unitTag, string unitLayer) : Behaviour
{
    private const float LingerSeconds = 5;

    private float range;
    private float amount;
    private float tickTime;
    private float lifeTime;
    private float timer;
    private float lifeTimeTimer;
    private HeroPowerWait wait = null!;
    private PowerVFX? view;

    public void Initialize(float range, float amount, float tickTime, float lifeTime, HeroPowerWait wait)
    {
        (this.range, this.amount, this.tickTime, this.lifeTime, this.wait) = (range, amount, tickTime, lifeTime, wait);
        view = Object.GetInChildren<PowerVFX>();
        view?.SetRange(range);
    }

    /// <summary>One tick's change to the health of a unit inside.</summary>
    protected abstract float HealthChange(CombatUnit unit, float amount);

    protected override void OnUpdate()
    {
        // The timer starts at 0, so the first tick comes after one full interval. The remainder is
        // carried over: at 0.52 with an interval of 0.5, one tick runs and 0.02 stays.
        if (timer >= tickTime)
        {
            Tick();
            timer -= tickTime;
        }

        // Checked after the tick, so a tick due on the last frame still lands.
        if (lifeTimeTimer > lifeTime)
            End();
        timer += Clock.Delta;
        lifeTimeTimer += Clock.Delta;
    }

    private void Tick()
    {
        foreach (var collider in Physics.OverlapSphere(Object.Position, range, Layers.Mask(unitLayer)))
        {
            if (collider.Object.Tag == unitTag && collider.Get<Unit>() is { } unit && !unit.IsDead())
                unit.combatUnit.ModifyHealthAndBar(HealthChange(unit.combatUnit, amount));
        }
    }

    private void End()
    {
        wait.IsDone = true;
        // Disabling stops further ticks while the object lingers for its visual to finish.
        Enabled = false;
        view.OrNull()?.StopAndDestroy();
        Object.Destroy(LingerSeconds);
    }
}
