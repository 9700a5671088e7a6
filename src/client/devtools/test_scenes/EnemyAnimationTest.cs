/*
 * Checks a table of keys on every update and applies the matching action to the animators found
 * under the parent. They are collected once in OnStart, so figures added later do not respond.
 */
namespace Sondral.Client;

/// <summary>Plays the animations of all figures under an object, by key.</summary>
public sealed class EnemyAnimationTest : Behaviour
{
    /// <summary>
    /// A new key needs only an entry here. Keys pressed in the same frame all take effect, in this
    /// order.
    /// </summary>
    private static readonly (Key Key, Action<Animator> Play)[] Keys =
    [
        (Key.A, animator => animator.SetTrigger("Attack")),
        (Key.S, animator => animator.Set("velocity", 0)),
        (Key.Q, animator => animator.Set("velocity", 3)),
        (Key.D, animator => animator.Play("Death")),
        (Key.H, animator => animator.Play("Hit")),
        (Key.I, animator => animator.Play("Movement")),
    ];

    public required SceneObject parent;

    private List<Animator> animators = [];

    protected override void OnStart() => animators = parent.AllInChildren<Animator>();

    protected override void OnUpdate()
    {
        foreach (var (key, play) in Keys)
        {
            if (Input.WasPressed(key))
                animators.ForEach(play);
        }
    }
}
