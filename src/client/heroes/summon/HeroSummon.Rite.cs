namespace Sondral.Client;

// The rite: the horn sounds, the sky gathers, the bolt falls, and the hero stands there or breaks into shards.
public sealed partial class HeroSummon
{
    public const string EffectFolder = "Particles/Summon/";

    private const float SkywardDegrees = 45;
    private static readonly Vector3 HornRaised = new(-0.0011f, 0.00485f, 0);

    public required SceneObject summonCamera;
    public required SceneObject abcHeroSpotlightCamera;
    public required SceneObject sHeroSpotlightCamera;
    public required SceneObject hornSpawnPoint;
    public required Template basicHornModel;
    public required Template advancedArmringModel;

    /// <summary>Where the storm gathers.</summary>
    public required SceneObject vfxSpawnPoint;

    /// <summary>Where the hero appears.</summary>
    public required SceneObject vfxTarget;
    public required Template vfxHeroDuplicated;
    public required Template vfxHeroSummoned;
    public required Template transmutationUI;
    public required SceneObject summonedUIContainer;
    public required Image classIcon;
    public required Image gradeIcon;
    public required Label heroName;

    /// <summary>Of the new hero's name, by <see cref="Grade"/>.</summary>
    public required Color[] fontGradeColors;

    private Vector3 initialCameraPosition;
    private Quaternion initialCameraRotation;

    private static void Play(MenuSounds sound) => AudioController.Instance.PlayMenuSound(sound);

    private IEnumerator<Wait> Summon(HornType hornType)
    {
        yield return Run(SoundHorn(hornType));
        yield return Wait.Until(() => response is not null);
        var answer = response!;
        var hero = new Hero(answer.SummonedHero);
        Analytics.Send(
            hornType == HornType.Advanced ? "SpendGildedHorns" : "SpendHorns",
            ("WaveId", progressManager.Progress.WaveNumber.ToString())
        );

        yield return Run(CallDownBolt(hero.Grade));
        var model = SpawnHero(hero);
        yield return Wait.Seconds(0.8f);
        yield return Run(answer.Result == SummonHeroResult.NewHero ? Present(hero, model) : Transmute(hero, model));
    }

    private IEnumerator<Wait> SoundHorn(HornType hornType)
    {
        var horn = (hornType == HornType.Advanced ? advancedArmringModel : basicHornModel).Create(hornSpawnPoint);
        Play(MenuSounds.hornCall);
        horn.TweenLocalPosition(HornRaised, 0.5f);
        TiltCamera(SkywardDegrees, 0.4f).Eased(Ease.InSine);
        yield return Wait.Seconds(1);
        horn.TweenLocalPosition(Vector3.Zero, 0.5f).OnComplete(() => horn.Destroy());
    }

    private IEnumerator<Wait> CallDownBolt(Grade grade)
    {
        var storm = CreateEffect("summonInit_", grade, vfxSpawnPoint);
        storm.Destroy(storm.GetInChildren<ParticleSystem>()!.Duration + 0.2f);
        Play(MenuSounds.energyStorm);
        yield return Wait.Seconds(2.5f);

        var bolt = CreateEffect("projectile_", grade, vfxSpawnPoint);
        bolt.TweenPosition(vfxTarget.Position, 0.5f).Eased(Ease.InQuad);
        Play(MenuSounds.thunder);
        TiltCamera(-SkywardDegrees, 0.5f).Eased(Ease.InQuad);
        yield return Wait.Seconds(0.5f);

        bolt.Destroy();
        CreateEffect("explotion_", grade, vfxTarget).Destroy(3.8f);
    }

    private SceneObject SpawnHero(Hero hero)
    {
        var model = HeroCreationHelper.CreateHeroPreview(hero, gameManager!.ItemManager);
        model.SetParent(vfxTarget);
        model.LocalScale = Vector3.Zero;
        model.TweenScale(1, 0.3f).Delayed(0.5f);
        return model;
    }

    private IEnumerator<Wait> Present(Hero hero, SceneObject model)
    {
        var spotlight = hero.Grade == Grade.S ? sHeroSpotlightCamera : abcHeroSpotlightCamera;
        yield return MoveCamera(spotlight.Position, spotlight.Rotation, 0.5f).Eased(Ease.InOutSine);

        HeroCreationHelper.PlayHeroAnimation(model.GetInChildren<Animator>());
        gradeIcon.Sprite = SpriteManager.Instance.GetGradeLetter(hero.Grade);
        classIcon.Sprite = SpriteManager.Instance.GetHeroClassSprite(hero.Skill);
        heroName.Text = VantorLocalization.Instance.GetHeroName(hero);
        heroName.Color = fontGradeColors[(int)hero.Grade];
        summonedUIContainer.Active = true;
        yield return Wait.Seconds(3);

        summonedUIContainer.Active = false;
        EndSummon(model);
    }

    private IEnumerator<Wait> Transmute(Hero hero, SceneObject model)
    {
        yield return Wait.Seconds(0.4f);
        model.Destroy();
        vfxHeroDuplicated.Create(vfxTarget).Destroy(5);
        yield return Wait.Seconds(0.5f);
        transmutationUI
            .Create<TransmutationUI>(generalUIContainer.Parent)
            .Initialize(hero.HeroProgress, () => EndSummon(null));
    }

    private void EndSummon(SceneObject? characterModel) =>
        MoveCamera(initialCameraPosition, initialCameraRotation, 1)
            .OnComplete(() =>
            {
                if (characterModel.Exists())
                {
                    characterModel.Destroy();
                    vfxHeroSummoned.Create(vfxTarget).Destroy(5);
                    Play(MenuSounds.heroVanish);
                }
                ShowHornSelection(true);
            });

    /// <summary>Under the scene's own anchors, so that nothing stays behind when it is left halfway.</summary>
    private static SceneObject CreateEffect(string name, Grade grade, SceneObject anchor) =>
        Assets.Create(EffectFolder + name + grade, anchor);

    private Tween TiltCamera(float degrees, float seconds) => summonCamera.TweenSpin(-Vector3.UnitX, degrees, seconds);

    private Tween MoveCamera(Vector3 position, Quaternion rotation, float seconds)
    {
        var (from, fromTurn) = (summonCamera.Position, summonCamera.Rotation);
        return Tween.Value(0, 1, seconds, Follow).OwnedBy(summonCamera);

        void Follow(float share) =>
            (summonCamera.Position, summonCamera.Rotation) = (
                Vector3.Lerp(from, position, share),
                Quaternion.Slerp(fromTurn, rotation, share)
            );
    }
}
