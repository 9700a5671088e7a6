/*
 * Creates one effect at a chosen point of the caster and, where possible, a second at a point of
 * the target. PlayParticle does the creating, while the preview key only sets the animator's
 * attack trigger.
 */
namespace Sondral.Client;

/// <summary>Previews a power's effects on a caster and a target.</summary>
public sealed class ParticleController : Behaviour
{
    private const float CasterEffectLifetime = 5;

    public required Template particleObjCaster;
    public Template? particleObjTarget;
    public required SceneObject casterTop;
    public required SceneObject casterMid;
    public required SceneObject casterBot;
    public SceneObject? targetTop;
    public SceneObject? targetMid;
    public SceneObject? targetBot;
    public PositionParticle casterPosition;
    public PositionParticle targtetPosition;
    public bool selfTarget;
    public float duration = 5;

    public enum PositionParticle
    {
        Top,
        Mid,
        Bot,
    }

    public void PlayParticle()
    {
        // The enum value is the index, so both arrays must keep the order of PositionParticle.
        SceneObject[] onCaster = [casterTop, casterMid, casterBot];
        SceneObject?[] onTarget = [targetTop, targetMid, targetBot];
        var caster = onCaster[(int)casterPosition];
        particleObjCaster.Create(caster.Position, caster.Rotation).Destroy(CasterEffectLifetime);
        // An unset point or template means no target effect. SkillDuration ends this one after the
        // given duration, whereas the caster's has a fixed lifetime.
        if ((selfTarget ? onCaster : onTarget)[(int)targtetPosition] is { } target)
            particleObjTarget?.Create<SkillDuration>(target.Position, target.Rotation, target).duration = duration;
    }

    protected override void OnUpdate()
    {
        if (PreviewKeys.Pressed(Key.Space))
            Get<Animator>()?.SetTrigger("attack");
    }
}
