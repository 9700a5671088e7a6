namespace Sondral.Client;

/// <summary>
/// Whitens a unit for a moment whenever it loses health, whatever took it. It is strong enough to tell, from the
/// battle's usual height, who is being hit.
/// </summary>
public sealed class HitFlash : Behaviour
{
    private const float Seconds = 0.22f;
    private const float Strength = 0.8f;

    private Unit? unit;
    private float lastHealth;
    private float left;

    protected override void OnStart() => unit = Get<Unit>();

    protected override void OnLateUpdate()
    {
        if (unit?.combatUnit is not { Health: var health })
            return;
        bool wasHit = health < lastHealth;
        lastHealth = health;
        if (!wasHit && left <= 0)
            return;
        left = wasHit ? Seconds : MathF.Max(left - Clock.UnscaledDelta, 0);
        unit.SetMaterials(MaterialKeys.Flash, Strength * left / Seconds);
    }
}
