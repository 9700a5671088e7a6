/*
 * Creates one detector for sight and one for attack, and passes what they report straight to the
 * unit's own list methods. Initialize must run before the other methods, since both detectors are
 * null until then.
 */
namespace Sondral.Client;

/// <summary>A unit's two spheres of perception, wired to its lists.</summary>
public sealed class RangeDetector : Component
{
    public Detector ViewDetector { get; private set; } = null!;
    public Detector AttackDetector { get; private set; } = null!;

    /// <summary>
    /// The radii are read from the unit here, so ViewRange and AttackRange must be set beforehand;
    /// a later change reaches the detectors only through UpdateDetectors. Only the view detector
    /// gets the line-of-sight callbacks, which is why the line-of-sight methods below go to it
    /// alone.
    /// </summary>
    public void Initialize(Unit unit, string[] onlyDetectTags)
    {
        ViewDetector = Detector.InstantiateDetector(
            Object,
            unit.ViewRange,
            onlyDetectTags,
            unit.Object,
            unit.AddToViewRange,
            unit.RemoveViewRange,
            unit.AddEnemiesToLineOfSight,
            unit.RemoveEnemyFromLineOfSight
        );
        ViewDetector.Object.Name = "viewDetector";
        AttackDetector = Detector.InstantiateDetector(
            Object,
            unit.AttackRange,
            onlyDetectTags,
            unit.Object,
            unit.AddEnemiesToAttackRange,
            unit.RemoveEnemyFromAttackRange
        );
        AttackDetector.Object.Name = "attackDetector";
    }

    public void UpdateDetectors(float viewRange, float attackRange) =>
        (ViewDetector.Range, AttackDetector.Range) = (viewRange, attackRange);

    public void AddToLineOfSightCheck(SceneObject enemy) => ViewDetector.AddToLineOfSightCheck(enemy);

    public void RemoveFromLineOfSightCheck(SceneObject enemy) => ViewDetector.RemoveFromLineOfSightCheck(enemy);
}
