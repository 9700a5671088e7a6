namespace Sondral.Client;

/// <summary>Whitens a unit for a moment whenever it loses health, whatever took it.</summary>
public sealed class HitFlash : Behaviour
{
    private const float Seconds = 0.16f;
    private const float Strength = 0.5f;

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
