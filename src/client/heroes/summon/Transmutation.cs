namespace Sondral.Client;

/// <summary>The burst in which a hero's tile breaks up and a shard takes its place.</summary>
public sealed class Transmutation : Component
{
    /// <summary>The face on the shard.</summary>
    public required Image heroImage;

    /// <summary>What breaks up.</summary>
    public required ElementGroup frame;
    public required Rect shard;

    /// <summary>Each of its children is a <see cref="Fracture"/>.</summary>
    public required SceneObject glowExplotion;
    public required Template particles;

    private Action transmutationEnded = null!;

    public void Initialize(Action transmutationEnd, Hero hero)
    {
        transmutationEnded = transmutationEnd;
        heroImage.Sprite = SpriteManager.Instance.GetHeroPortrait(hero);
        (shard.LocalScale, frame.Alpha) = (Vector3.Zero, 1);
    }

    public void DoDaThing()
    {
        frame.TweenAlpha(0, 0.1f);
        AudioController.Instance.PlayMenuSound(MenuSounds.shards);
        foreach (var piece in glowExplotion.Children)
            piece.Require<Fracture>().Play();
        Object.After(0.5f, () => particles.Create(Object).Destroy(2));
        shard.TweenScale(1, 0.2f).Eased(Ease.OutBack).Delayed(0.55f);
        Object.After(3.2f, transmutationEnded);
    }
}
