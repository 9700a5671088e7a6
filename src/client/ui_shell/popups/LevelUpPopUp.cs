namespace Sondral.Client;

/// <summary>
/// Throws an axe at the player's portrait. Its arguments: the portrait, the old level and the new. The bar is full with
/// the old level's experience until the axe lands, and then fills again with what the new level has of its own.
/// </summary>
public sealed class LevelUpPopUp : PopUp
{
    private const float RefillSeconds = 0.8f;

    public required SceneObject container;
    public required Rect axe;
    public required Image expBar;

    /// <summary>Over the bar: what it measures, then the player's figures.</summary>
    public Label? expText;
    public required Image userAvatar;
    public required Label levelNumber;
    public required ParticleSystem particles;
    public Vector3 animationScale = Vector3.One;

    public override void Initialize(object?[] args)
    {
        userAvatar.Sprite = args[0] as Sprite;
        levelNumber.Text = $"{args[1]}";
        expBar.Fill = 1;
        expText?.Text = VantorLocalization.Instance.GetText("common_exp");
        Run(Animate((int)args[2]!));
    }

    private IEnumerator<Wait> Animate(int newLevel)
    {
        container.LocalScale = Vector3.Zero;
        axe.Active = false;
        yield return Wait.EndOfFrame;

        container.Active = true;
        particles.SetActive(false);
        yield return container.TweenScale(animationScale, 0.5f).Eased(Ease.OutElastic);

        axe.Active = true;
        axe.TweenSpin(Vector3.UnitZ, -360, 0.4f).Repeat();
        yield return axe.TweenPosition(userAvatar.Object.Position, 0.7f);

        Strike(newLevel);
        yield return Wait.Seconds(1);
        container.TweenScale(0, 0.8f).Eased(Ease.InElastic).OnComplete(() => OnFinished?.Invoke());
    }

    private void Strike(int newLevel)
    {
        levelNumber.Text = newLevel.ToString();
        axe.Active = false;
        particles.SetActive(true);
        particles.Play();
        expBar.Fill = 0;
        container.TweenScale(animationScale, 0.3f).Eased(Ease.OutElastic);
        var user = SessionManager.Instance.User;
        var level = user.GetCurrentLevelInfo();
        expText?.Text = level.IsTopLevel
            ? VantorLocalization.Instance.GetText("common_maxlvl")
            : $"{user.ExperiencePoints} / {level.nextLevelExperience}";
        Tween
            .Value(0, level.GetNormalizedExperiencePercent(), RefillSeconds, fill => expBar.Fill = fill)
            .OwnedBy(Object)
            .Eased(Ease.OutCubic);
    }
}
