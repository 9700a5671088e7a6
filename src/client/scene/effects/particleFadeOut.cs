/*
 * Reads the first and last colour of each particle system once, then tweens a factor from 1 to 0
 * that scales both alphas.
 */
namespace Sondral.Client;

/// <summary>Fades out every particle system under it.</summary>
public sealed class particleFadeOut : Behaviour
{
    public float duration = 1;

    protected override void OnStart()
    {
        foreach (var system in Object.AllInChildren<ParticleSystem>())
        {
            // Scaling these saved colours keeps the fade linear: an alpha of 0.8 is 0.4 halfway.
            var (young, old) = (system.Colors.Evaluate(0), system.Colors.Evaluate(1));
            Tween.Of(
                Object,
                () => 1,
                0,
                duration,
                left => system.Colors = new Gradient(young.WithAlpha(young.A * left), old.WithAlpha(old.A * left))
            );
        }
    }
}
